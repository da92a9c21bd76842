namespace Vudozadude.Game.Windows;

/// <summary>Animation events that switch a window part's pulse on and off.</summary>
public sealed class ScaleAni : Component
{
    public const string ScaleFlag = "SCALE_CHK";

    public void ScaleAnichk() => Owner.Get<Animator>().SetBool(ScaleFlag, true);

    public void Scaleidlechk() => Owner.Get<Animator>().SetBool(ScaleFlag, false);
}
