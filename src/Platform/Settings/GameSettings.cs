using Microsoft.Extensions.Configuration;

namespace Vudozadude.Platform.Settings;

/// <summary>The settings file shipped beside the program, overridden key by key by the one in the data folder.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly Lazy<GameSettings> ShippedOnly = new(() => Load(dataFolder: null));

    private readonly IConfiguration configuration;

    private GameSettings(IConfiguration configuration)
    {
        this.configuration = configuration;
        Archive = Section<ArchiveSettings>("Archive");
        Encryption = Section<EncryptionSettings>("Encryption");
        Network = Section<NetworkSettings>("Network");
        Game = Section<StartSettings>("Game");

        if ((Archive.FindProblem() ?? Encryption.FindProblem() ?? Network.FindProblem()) is { } problem)
            throw new StartupException($"A setting in {FileName} is wrong: {problem}.");
    }

    /// <summary>The shipped settings alone, read once.</summary>
    public static GameSettings Shipped => ShippedOnly.Value;

    public ArchiveSettings Archive { get; }
    public EncryptionSettings Encryption { get; }
    public NetworkSettings Network { get; }
    public StartSettings Game { get; }

    /// <exception cref="StartupException">A file is damaged or holds a value that cannot be used.</exception>
    public static GameSettings Load(string? dataFolder)
    {
        var builder = new ConfigurationBuilder().AddConfiguration(Read(AppContext.BaseDirectory, optional: false));
        if (dataFolder is not null)
            builder.AddConfiguration(Read(dataFolder, optional: true));

        return new GameSettings(builder.Build());
    }

    /// <summary>A copy with some keys, such as "Game:Agreement", replaced.</summary>
    public GameSettings With(params (string Key, string Value)[] overrides) =>
        new(new ConfigurationBuilder()
            .AddConfiguration(configuration)
            .AddInMemoryCollection(overrides.Select(setting => KeyValuePair.Create(setting.Key, (string?)setting.Value)))
            .Build());

    /// <summary>A section bound to a new <typeparamref name="T"/>, whose own defaults hold where the files are silent.</summary>
    public T Section<T>(string name) where T : new()
    {
        try
        {
            return configuration.GetSection(name).Get<T>() ?? new T();
        }
        catch (InvalidOperationException)
        {
            // The binder's own message quotes the value, which may be a secret.
            throw new StartupException($"A setting in {FileName} is wrong: \"{name}\" holds a value of the wrong kind.");
        }
    }

    private static IConfiguration Read(string folder, bool optional)
    {
        var path = Path.Combine(folder, FileName);
        if (optional && !File.Exists(path))
            return new ConfigurationBuilder().Build();

        try
        {
            using var file = File.OpenRead(path);
            return new ConfigurationBuilder().AddJsonStream(file).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file {path} cannot be read: {error.Message}", error);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FormatException or ArgumentException)
        {
            throw new StartupException($"The settings file {path} is not valid JSON. Correct it or remove it.", error);
        }
    }
}
