namespace Vudozadude.Game.Screens;

/// <summary>Marks the picture that lies behind a whole screen.</summary>
public sealed class Background : Component
{
    public Image? Picture { get; private set; }

    protected override void OnCreate() => Picture = Owner.Find<Image>();
}
