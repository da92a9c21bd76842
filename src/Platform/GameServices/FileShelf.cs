using System.Text.Json;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.GameServices;

/// <summary>
/// A few named files, in a folder that other machines may share or, without one, in memory. Only regular files of a sane
/// size are read: opening a pipe waits for a writer that may never come, and a device can be read for ever. Failures are
/// reported, not thrown.
/// </summary>
internal sealed class FileShelf(string? folder, Action<string> warn)
{
    /// <summary>Far more than any record or saved game that the game writes.</summary>
    public const long LargestFile = 16 << 20;

    private const int LockTries = 100;
    private const int LockRetryMilliseconds = 20;

    private static readonly JsonSerializerOptions JsonFormat = new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>What the system reports for a write that fails for a known reason, on Linux, macOS and Windows.</summary>
    private static readonly Dictionary<int, WriteResult> WriteFailures = new()
    {
        [28] = WriteResult.DiskFull,
        [unchecked((int)0x80070070)] = WriteResult.DiskFull,
        [unchecked((int)0x80070027)] = WriteResult.DiskFull,
        [30] = WriteResult.NotPermitted,
        [unchecked((int)0x80070013)] = WriteResult.NotPermitted,
    };

    private readonly Dictionary<string, byte[]> _memory = [];

    // Each writer goes through temporary files of its own, so that another machine on the folder never renames away a file
    // that this one is still writing.
    private readonly string _writer = Guid.NewGuid().ToString("N")[..12];

    public ShelfRead Read(string name)
    {
        if (folder is null)
            return _memory.TryGetValue(name, out var kept) ? new ShelfRead(ShelfRead.Outcome.Read, [.. kept]) : ShelfRead.Missing;

        try
        {
            return ReadFile(name, Path.Combine(folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be read: {error.Message}");
            return ShelfRead.Failed;
        }
    }

    public WriteResult Write(string name, byte[] bytes)
    {
        if (folder is null)
        {
            _memory[name] = [.. bytes];
            return WriteResult.Written;
        }

        var path = Path.Combine(folder, name);
        try
        {
            AtomicFile.WriteThrough($"{path}.{_writer}.tmp", path, bytes);
            return WriteResult.Written;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be written: {error.Message}");
            return error is UnauthorizedAccessException ? WriteResult.NotPermitted : WriteFailures.GetValueOrDefault(error.HResult, WriteResult.Failed);
        }
    }

    public WriteResult WriteJson<T>(string name, T value) => Write(name, JsonSerializer.SerializeToUtf8Bytes(value, JsonFormat));

    /// <summary>The record in a JSON file: the fallback when the file is missing or damaged, null when it cannot be read.</summary>
    public T? ReadJson<T>(string name, T fallback)
        where T : class
    {
        var read = Read(name);
        return read.Found switch
        {
            ShelfRead.Outcome.Failed => null,
            ShelfRead.Outcome.Read => Parse<T>(name, read.Bytes) ?? fallback,
            _ => fallback,
        };
    }

    /// <summary>The record in a file's bytes, or null when they are damaged.</summary>
    public T? Parse<T>(string name, byte[] bytes)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, JsonFormat);
        }
        catch (JsonException error)
        {
            warn($"{name} is damaged: {error.Message}");
            return null;
        }
    }

    /// <summary>Moves a file aside within the folder, over any of the new name; false when there is none or it cannot be moved.</summary>
    public bool Rename(string name, string newName) =>
        (folder is null ? _memory.ContainsKey(name) : File.Exists(Path.Combine(folder, name))) && Move(name, newName);

    /// <summary>
    /// Moves what bears the name to the first of its numbered damaged names that nothing bears yet, so that no earlier one is
    /// overwritten, and gives that name; null when it cannot be moved.
    /// </summary>
    public string? SetAside(string name)
    {
        if (folder is null)
        {
            var aside = DamagedName.FirstFree(name, _memory.ContainsKey);
            return Move(name, aside) ? aside : null;
        }

        try
        {
            return DamagedName.SetAside(Path.Combine(folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be moved: {error.Message}");
            return null;
        }
    }

    public void Delete(string name)
    {
        if (folder is null)
        {
            _memory.Remove(name);
            return;
        }

        try
        {
            File.Delete(Path.Combine(folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be removed: {error.Message}");
        }
    }

    /// <summary>
    /// Takes the lock of that name, which other machines on the folder take before they change what it guards, waiting a
    /// moment for one that holds it. False when it stays taken. A folder that cannot hold a lock, being read-only, has
    /// nothing to guard: the lock is then none.
    /// </summary>
    public bool TryLock(string name, out IDisposable? held)
    {
        held = null;
        if (folder is null)
            return true;

        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.CreateDirectory(folder);

                // The system lets the lock go however the process ends, so it is never stale, and the file stays for the next.
                // Opened for writing too, since opening a pipe only to read it waits for a writer that may never come.
                held = new FileStream(Path.Combine(folder, name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                return true;
            }
            catch (IOException error) when (LockedFile.IsLocked(error) && attempt < LockTries)
            {
                Thread.Sleep(LockRetryMilliseconds);
            }
            catch (IOException error) when (LockedFile.IsLocked(error))
            {
                warn($"{name} is held by another program: {error.Message}");
                return false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Where no lock file can be made, no writer can change what it would guard either.
                return true;
            }
        }
    }

    /// <summary>
    /// Only a regular file has a length, so one without, or a link to one without, is left unopened. Reading is bounded too,
    /// in case the file grows meanwhile.
    /// </summary>
    private ShelfRead ReadFile(string name, string path)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;

        if (Directory.Exists(path) || (entry.Exists is false && entry.FullName != Path.GetFullPath(path)))
        {
            warn($"{name} is a folder or a link to nothing, and cannot be read.");
            return ShelfRead.Failed;
        }

        if (entry is not FileInfo { Exists: true } file)
            return ShelfRead.Missing;

        if (file.Length is 0 or > LargestFile)
        {
            warn(file.Length == 0 ? $"{name} is left unread: it is empty, or a pipe or a device."
                : $"{name} is left unread: it holds {file.Length:N0} bytes, far more than the game ever writes.");
            return ShelfRead.Unusable;
        }

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return new ShelfRead(ShelfRead.Outcome.Read, bytes[..length]);
    }

    private bool Move(string name, string newName)
    {
        if (folder is null)
        {
            if (!_memory.Remove(name, out var bytes))
                return false;

            _memory[newName] = bytes;
            return true;
        }

        try
        {
            File.Move(Path.Combine(folder, name), Path.Combine(folder, newName), overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be moved: {error.Message}");
            return false;
        }
    }
}
