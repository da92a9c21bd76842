namespace Vudozadude.Scenes.Tutorial;

/// <summary>What one tutorial page says and shows.</summary>
/// <param name="Page">The page's place in its stage's tutorial, from 0.</param>
/// <param name="Text">The row of the text table that the talk box shows.</param>
public sealed record TutorialPage(int Stage, int Page, int Text)
{
    public IReadOnlyList<CellCutOut> Cells { get; init; } = [];

    public HudTarget? Target { get; init; }

    /// <summary>The colours of the pieces that fall in after the page's move, chosen so that they start no cascade.</summary>
    public IReadOnlyList<ColorType> Seeds { get; init; } = [];

    /// <summary>The character changes sides from one page to the next.</summary>
    public bool CharacterOnLeft => (Stage + Page) % 2 == 0;
}
