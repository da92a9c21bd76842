namespace Vudozadude.Desktop.Video;

/// <summary>Puts pictures in the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>Whether presenting waits for the display, and so paces the loop by itself.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>Asks to wait for the display, or not to. A presenter that cannot wait ignores it.</summary>
    void SyncWithDisplay(bool wait);

    /// <summary>
    /// Makes the next picture be drawn and shown whole, as when the window has changed its size or the system has lost
    /// what it showed.
    /// </summary>
    void DrawAgain();

    /// <summary>
    /// Shows a picture in the viewport's game area, with the backdrop around it. False when it is known to be the picture
    /// shown last, so that nothing needed showing.
    /// </summary>
    bool Present(DrawList picture, Viewport viewport);
}
