using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

/// <summary>
/// The arrows over an editor cell. Each is named after the way the pieces fall, while a <see cref="DROP_DIR"/> names the
/// side that they come from.
/// </summary>
public sealed class DropEBoard : Component
{
    public required Image Drop_U, Drop_D, Drop_L, Drop_R, Drop_Last;

    /// <summary>The directions shown; ordinary gravity when there are none.</summary>
    public List<DROP_DIR> DropComps =>
        Arrows.Where(arrow => arrow.Image.Owner.ActiveSelf).Select(arrow => arrow.Dir).DefaultIfEmpty(DROP_DIR.U).ToList();

    private (DROP_DIR Dir, Image Image)[] Arrows =>
        [(DROP_DIR.D, Drop_U), (DROP_DIR.U, Drop_D), (DROP_DIR.R, Drop_L), (DROP_DIR.L, Drop_R), (DROP_DIR.List, Drop_Last)];

    public void SetDropImage(DropComp comp) => Arrows.First(arrow => arrow.Dir == comp.m_DropDir).Image.Owner.SetActive(true);

    public void DeleteDropImage()
    {
        foreach (var arrow in Arrows)
            arrow.Image.Owner.SetActive(false);
    }
}
