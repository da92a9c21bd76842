namespace Vudozadude.Desktop;

/// <summary>
/// Decides the steps whose picture is worked out. After half a second of pictures each the same as the one before, while
/// nothing happens to the window, only every other step's is: a change shows at most a step late, and a still screen
/// costs about half as much.
/// </summary>
public sealed class PictureRate
{
    private const int StillPictures = 30;

    private int _samePictures;
    private bool _hasNews;
    private bool _hasSkipped;

    /// <summary>Notes that something happened to the window, so that the next step's picture is worked out.</summary>
    public void Notice() => _hasNews = true;

    /// <summary>Whether to work out this step's picture.</summary>
    public bool IsDue()
    {
        _hasSkipped = !_hasSkipped && _samePictures >= StillPictures && !_hasNews;
        return !_hasSkipped;
    }

    /// <summary>Notes a picture that was worked out, and whether it differed from the one shown before it.</summary>
    public void Shown(bool differs)
    {
        _samePictures = differs ? 0 : _samePictures + 1;
        _hasNews = false;
    }
}
