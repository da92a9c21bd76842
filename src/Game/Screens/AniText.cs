namespace Vudozadude.Game.Screens;

/// <summary>A banner of a text on a picture: the shuffle and bonus time.</summary>
public sealed class AniText : FadingBanner
{
    public Label? Text;
    public Image? Sprite;

    public void Play()
    {
        Owner.Scale = 1;
        ShowAndFade(Text, Sprite);
    }
}
