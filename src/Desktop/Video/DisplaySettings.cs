namespace Vudozadude.Desktop.Video;

/// <summary>The "Display" section of the settings.</summary>
internal sealed class DisplaySettings
{
    public RendererChoice Renderer { get; set; }
}
