namespace Vudozadude.Platform.Storage;

/// <summary>A store of texts by key. Changes last once they are flushed.</summary>
public interface IPreferences
{
    /// <summary>The text under the key, or null.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    void Flush();
}
