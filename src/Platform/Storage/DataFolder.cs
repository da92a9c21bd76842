namespace Vudozadude.Platform.Storage;

/// <summary>The folder of the player's saves, logs and settings, locked against a second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // The system releases the lock however the process ends, so it is never stale.
    private readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        FullName = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullName);
            lockFile = new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (LockedFile.IsLocked(error))
        {
            throw new StartupException($"The game is already running with the data folder {FullName}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {FullName} cannot be written: {error.Message}", error);
        }
    }

    public string FullName { get; }

    public string PathOf(string fileName) => Path.Combine(FullName, fileName);

    public void Dispose() => lockFile.Dispose();
}
