namespace Vudozadude.Game.Panels;

/// <summary>A floor that gives its piece a new colour after every move.</summary>
public sealed class MagicColorPanel : Panel
{
    public required ParticleSystem Shine;

    public override void PlayEffect() => Shine.Play();
}
