using System.Text;

namespace Vudozadude.Desktop;

/// <summary>
/// The log of this run, in the data folder; the run before keeps its own beside it. Errors also go to the terminal. The
/// file is opened by the first line, so a second copy of the game that is turned away leaves it alone.
/// </summary>
public sealed class LogFile(string folder, TextWriter terminal) : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    /// <summary>A fault that recurs every frame must not fill the disk.</summary>
    private const int MostCharacters = 2_000_000;

    private Stream? _file;
    private string? _lastError;
    private int _room = MostCharacters;

    public void Write(LogLevel level, string message)
    {
        if (_room <= 0 || message == _lastError)
            return;

        var line = FormattableString.Invariant($"{DateTime.Now:s} {level}: {message}{Environment.NewLine}");
        _room -= line.Length;
        if (level == LogLevel.Error)
        {
            _lastError = message;
            terminal.WriteLine(message);
        }

        try
        {
            (_file ??= Open()).Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine($"The log cannot be written: {error.Message}");
            _room = 0;
        }
    }

    public void Dispose() => _file?.Dispose();

    private FileStream Open()
    {
        var path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);

        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
