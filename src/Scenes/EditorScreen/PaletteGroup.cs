using Vudozadude.Editor.Palette;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>One button of the palette, and the components that it unfolds to.</summary>
internal sealed record PaletteGroup(string Caption, string Help, IReadOnlyList<PaletteGroup.Member> Members)
{
    /// <param name="Help">Where it differs from the group's.</param>
    public sealed record Member(string Title, Sprite Picture, Comp Comp, string? Help = null);
}
