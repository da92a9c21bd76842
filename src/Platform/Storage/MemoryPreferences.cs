namespace Vudozadude.Platform.Storage;

/// <summary>Preferences that last as long as the object. Hand the same one to a second game to simulate a restart.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>Whether anything changed since the last flush that succeeded.</summary>
    public bool HasUnsavedChanges { get; protected set; }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        HasUnsavedChanges |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => HasUnsavedChanges |= values.Remove(key);

    public void DeleteAll()
    {
        HasUnsavedChanges |= values.Count > 0;
        values.Clear();
    }

    public virtual void Flush() => HasUnsavedChanges = false;
}
