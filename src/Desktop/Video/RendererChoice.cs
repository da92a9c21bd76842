namespace Vudozadude.Desktop.Video;

/// <summary>What draws the pictures.</summary>
internal enum RendererChoice
{
    /// <summary>The graphics card if there is one.</summary>
    Auto,
    Gpu,
    Software,
}
