namespace Vudozadude.Game.Screens;

/// <summary>The banner that praises a combo with one of several arched words.</summary>
public sealed class ComboText : FadingBanner
{
    public List<ArchedText> text_ArchedText = [];

    public void Play(int index)
    {
        foreach (var word in text_ArchedText)
            word.Owner.SetActive(false);

        if (text_ArchedText.ElementAtOrDefault(index) is not { } shown)
            return;

        shown.Owner.SetActive(true);
        shown.UpdateCurveMesh();
        ShowAndFade(shown.Label);
    }
}
