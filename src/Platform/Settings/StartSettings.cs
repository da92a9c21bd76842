namespace Vudozadude.Platform.Settings;

/// <summary>Switches of the main scene.</summary>
public sealed class StartSettings
{
    /// <summary>Ask the player to agree to the terms before the first game.</summary>
    public bool Agreement { get; init; }

    /// <summary>Where the marker folders of the developer test modes are looked for; when empty, the user's Downloads.</summary>
    public string MarkerFolder
    {
        get => string.IsNullOrEmpty(field)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Downloads")
            : field;
        init;
    } = "";
}
