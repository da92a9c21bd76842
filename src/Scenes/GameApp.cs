using Vudozadude.Platform;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Notifications;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;
using Vudozadude.Scenes.EditorScreen;

namespace Vudozadude.Scenes;

/// <summary>
/// The composition root: one whole game, with its settings, platform services and scenes. The window, the tests and the
/// automatic player all start here, then step its <see cref="World"/>. Disposing it quits the game, which saves it.
/// </summary>
public sealed class GameApp : IDisposable
{
    public const string PreferencesFile = "preferences.json";

    private const string PagesFolder = "Pages";
    private const int StartUpFrameLimit = 60 * GameTime.StepsPerSecond;

    private readonly DataFolder? _dataFolder;
    private readonly LocalNotifications _notifications = new();
    private readonly Queue<string> _storageProblems = [];

    /// <exception cref="StartupException">The settings are damaged, or the data folder is in use or cannot be written.</exception>
    public GameApp(GameOptions options)
    {
        Settings = options.Settings ?? (options.DataFolder is null ? GameSettings.Shipped : GameSettings.Load(options.DataFolder));
        World = new World(options.World);
        _dataFolder = options.DataFolder is null ? null : new DataFolder(options.DataFolder);
        try
        {
            Preferences = options.Preferences ?? OpenPreferences();
            Services = ProvideServices(options);
        }
        catch (StartupException)
        {
            _dataFolder?.Dispose();
            throw;
        }

        World.AddScene(SceneNames.Splash, SplashScene.Build);
        World.AddScene(SceneNames.Main, scene => MainScene.Build(scene, _notifications, _storageProblems));
        World.AddScene(SceneNames.Editor, EditorScene.Build);
        World.LoadScene(options.StartScene);
    }

    public World World { get; }

    public GameSettings Settings { get; }

    public IPreferences Preferences { get; }

    public LocalServices Services { get; }

    /// <summary>Steps the game until its start-up has left the title screen.</summary>
    /// <exception cref="TimeoutException">The start-up waits for something else, such as the player's agreement.</exception>
    public GameApp StartUp()
    {
        for (var frame = 0; frame < StartUpFrameLimit; frame++)
        {
            World.Step();
            if (Sole<GameManager>.Value is { IsStartedUp: true })
                return this;
        }

        throw new TimeoutException("The start-up did not end.");
    }

    public void Dispose()
    {
        using (_dataFolder)
        {
            World.Dispose();
            Preferences.Flush();
        }
    }

    private MemoryPreferences OpenPreferences() =>
        _dataFolder is null ? new MemoryPreferences() : new FilePreferences(
            _dataFolder.PathOf(PreferencesFile),
            problem =>
            {
                Log.Warning(problem);
                _storageProblems.Enqueue(problem);
            },
            values => SavedGameCheck.Judge(values, Settings.Encryption));

    private LocalServices ProvideServices(GameOptions options)
    {
        var network = options.Network ?? new SimulatedNetwork();
        var launcher = new Launcher(options.OpenAddress, Path.Combine(AppContext.BaseDirectory, PagesFolder));
        var host = new ServiceHost(_dataFolder?.FullName, Preferences, network, launcher, World.Clock, World.Post, Log.Warning);
        var services = new LocalServices(ServiceSettings.From(Settings), host);

        World.Provide(Settings);
        World.Provide(Preferences);
        World.Provide(network);
        World.Provide(launcher);
        World.Provide(options.Device);
        World.Provide(options.Stages ?? new StageSource());
        World.Provide<INotificationService>(_notifications);
        services.ProvideTo(World);
        return services;
    }
}
