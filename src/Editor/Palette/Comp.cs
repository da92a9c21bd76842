namespace Vudozadude.Editor.Palette;

/// <summary>One entry of the palette: something that a click on a cell can place.</summary>
public abstract class Comp(CompType type) : Component
{
    public readonly CompType m_CompType = type;

    public Image m_Image = null!;

    public virtual void Init() => m_Image ??= Owner.Get<Image>();

    /// <summary>Gives another image the component's picture and colour.</summary>
    public void Paint(Image image) => (image.Sprite, image.Color) = (m_Image.Sprite, m_Image.Color);
}
