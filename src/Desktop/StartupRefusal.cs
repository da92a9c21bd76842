using Vudozadude.Platform;

namespace Vudozadude.Desktop;

/// <summary>
/// Tells the player why the game will not start. A game started from an icon has no terminal to read, so the reason is
/// also shown in a message box, and kept in the log when the data folder can be written.
/// </summary>
public static class StartupRefusal
{
    /// <summary>Runs the game, and returns the exit code: 1 when it was refused, after saying why.</summary>
    /// <param name="showMessageBox">Shows the reason in a native box, and returns once the player has closed it.</param>
    public static int Run(Action play, LogFile log, Action<string> showMessageBox)
    {
        try
        {
            play();
            return 0;
        }
        catch (Exception error) when (error is StartupException or SdlException or IOException)
        {
            log.Write(LogLevel.Error, error.Message);
            log.Flush();
            showMessageBox(error.Message);
            return 1;
        }
    }
}
