using System.Text;

namespace Vudozadude.Desktop;

/// <summary>
/// The log of this run, in the data folder; the run before keeps its own beside it. Errors also go to the terminal.
/// Lines are held back until the game holds the data folder and <see cref="Begin"/> starts this run's log. A copy of the
/// game that is turned away writes what it had to say at the end of the log already there, and leaves that log in place.
/// </summary>
public sealed class LogFile(string folder, TextWriter terminal) : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    /// <summary>A fault that recurs every frame must not fill the disk.</summary>
    private const int MostCharacters = 2_000_000;

    private readonly List<string> _held = [];
    private Stream? _file;
    private bool _hasBegun;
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

        _held.Add(line);
        if (_hasBegun)
            Flush();
    }

    /// <summary>
    /// From now on lines go to this run's own log, which the first of them starts, putting the log before it aside.
    /// </summary>
    public void Begin()
    {
        _hasBegun = true;
        Flush();
    }

    /// <summary>Writes the lines held: into this run's log once it has begun, else at the end of the log there is.</summary>
    public void Flush()
    {
        if (_held.Count == 0)
            return;

        try
        {
            _file ??= Open(putsPreviousAside: _hasBegun);

            // Another copy of the game may have added a line of its own since.
            _file.Seek(0, SeekOrigin.End);
            _file.Write(Encoding.UTF8.GetBytes(string.Concat(_held)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine($"The log cannot be written: {error.Message}");
            _room = 0;
        }

        _held.Clear();
    }

    public void Dispose()
    {
        Flush();
        _file?.Dispose();
    }

    private FileStream Open(bool putsPreviousAside)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, Name);
        if (putsPreviousAside && File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);

        var mode = putsPreviousAside ? FileMode.Create : FileMode.Append;
        return new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
