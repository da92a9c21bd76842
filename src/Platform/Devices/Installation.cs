using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Devices;

/// <summary>Identifies this copy of the game to the services.</summary>
public sealed class Installation(IPreferences preferences)
{
    private const string Key = "InstallationId";

    /// <summary>A random identifier, made on first use, that says nothing about the machine or its owner.</summary>
    public string Id
    {
        get
        {
            var id = preferences.Get(Key) ?? Guid.NewGuid().ToString("N");
            preferences.Set(Key, id);
            return id;
        }
    }
}
