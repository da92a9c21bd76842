using System.Text.Json;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.GameServices;

/// <summary>A few named files, in a folder or, without one, in memory. Failures are reported, not thrown.</summary>
internal sealed class FileShelf(string? folder, Action<string> warn)
{
    private static readonly JsonSerializerOptions JsonFormat = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly Dictionary<string, byte[]> _memory = [];

    /// <summary>The file's bytes: none when it does not exist, null when it cannot be read.</summary>
    public byte[]? Read(string name)
    {
        if (folder is null)
            return [.. _memory.GetValueOrDefault(name, [])];

        try
        {
            var path = Path.Combine(folder, name);
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be read: {error.Message}");
            return null;
        }
    }

    public bool Write(string name, byte[] bytes)
    {
        if (folder is null)
        {
            _memory[name] = [.. bytes];
            return true;
        }

        try
        {
            AtomicFile.Write(Path.Combine(folder, name), bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be written: {error.Message}");
            return false;
        }
    }

    /// <summary>The record in a JSON file: the fallback when the file is missing or damaged, null when it cannot be read.</summary>
    public T? ReadJson<T>(string name, T fallback)
        where T : class
    {
        if (Read(name) is not { } bytes)
            return null;

        return bytes.Length == 0 ? fallback : Parse<T>(name, bytes) ?? fallback;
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

    /// <summary>Moves a file aside within the folder; false when there is none or it cannot be moved.</summary>
    public bool Rename(string name, string newName)
    {
        if (folder is null)
            return _memory.Remove(name, out var bytes) && _memory.TryAdd(newName, bytes);

        try
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path))
                return false;

            File.Move(path, Path.Combine(folder, newName), overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{name} cannot be moved: {error.Message}");
            return false;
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

    public bool WriteJson<T>(string name, T value) => Write(name, JsonSerializer.SerializeToUtf8Bytes(value, JsonFormat));
}
