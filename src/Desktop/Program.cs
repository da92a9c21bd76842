/*
 * Builds the game's parts in the order they depend on one another, runs the loop and tears them
 * down in reverse. Main parses the arguments, opens the log and calls Play through StartupRefusal;
 * Play makes the window, fonts, sound and game, then stays in GameLoop until a quit is requested.
 * SaveAsTheSessionEnds is the other way out, handed to SessionEnd before the loop starts.
 */
using Vudozadude.Desktop.Audio;
using Vudozadude.Desktop.Video;
using Vudozadude.Game.Core;
using Vudozadude.Game.Data;
using Vudozadude.Platform;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;
using Vudozadude.Rendering.Fonts;
using Vudozadude.Rendering.Textures;
using Vudozadude.Scenes;

namespace Vudozadude.Desktop;

/// <summary>Gives a game a window, fonts, sound and a folder to save in, and runs it.</summary>
internal static class Program
{
    /// <summary>The font files that a published game carries beside the program.</summary>
    private const string CarriedFontsFolder = "Fonts";

    private static int Main(string[] args) => CommandLine.Run(args, options =>
    {
        // The threshold has to be set before any pictures are decoded, since it only governs
        // blocks allocated from then on.
        NativeMemory.ReturnLargeBlocksWhenFreed();
        // A relative folder is resolved once, against the directory the program was started in, so
        // everything below works with the same full path.
        var dataFolder = Path.GetFullPath(options.DataFolder ?? Shell.UsualDataFolder(options.OpensEditor));
        // Declared first and so disposed last: lines written while the game shuts down, SDL's
        // included, still reach the file.
        using var log = new LogFile(dataFolder, Console.Error);
        using var sdlLog = new SdlLog(log.Write);
        return StartupRefusal.Run(() => Play(options, dataFolder, log), log, Shell.ShowError);
    }, Shell.ShowError);

    private static void Play(PlayOptions options, string dataFolder, LogFile log)
    {
        var settings = GameSettings.Load(dataFolder);
        var display = settings.Section<DisplaySettings>("Display");
        var resources = ResourceLibrary.Shipped;
        var stages = StageSource.Locate(AppContext.BaseDirectory, dataFolder);
        (stages.EditorStage, stages.EditorSet) = (options.Stage, options.Set);

        using var textures = new TextureStore(TextureStore.ShippedArtFolder) { AllowsStandIns = true };
        using var window = new GameWindow(options.WindowSize, options.OpensEditor, display.Renderer, textures);
        using var fonts = new FontSystem(
            settings.Section<FontSettings>("Fonts"),
            Path.Combine(AppContext.BaseDirectory, CarriedFontsFolder),
            problem => log.Write(LogLevel.Warning, problem));
        // The mixer keeps what this returns, null included, so each clip name is read from disk,
        // or warned about, only once.
        var mixer = new Mixer(clip => ReadClip(resources, clip));
        // Null without a sound device. The world then gets no audio output, and the game runs
        // silent.
        using var speakers = Speakers.TryOpen(mixer);
        var device = DeviceInfo.OfThisMachine() with { GraphicsVersion = window.RendererName };
        using var game = new GameApp(new GameOptions
        {
            World = new WorldOptions
            {
                Seed = options.Seed ?? Random.Shared.Next(),
                ScreenSize = window.Viewport.Game.Size,
                Fonts = fonts,
                Audio = speakers is null ? null : mixer,
                Log = log.Write,
            },
            DataFolder = dataFolder,
            Settings = settings,
            Network = new SystemNetwork(settings.Network),
            Device = device with { SystemLanguage = Shell.PreferredLanguage() ?? device.SystemLanguage },
            OpenAddress = Shell.OpenUrl,
            StartScene = options.OpensEditor ? SceneNames.Editor : SceneNames.Splash,
            Stages = stages,
        });
        // Comes only after GameApp has been built. If anything above throws, the held lines are
        // added to the end of the existing log when it is disposed, and the previous run's log is
        // not moved aside.
        log.Begin();

        Log.Info($"Version {device.AppVersion}; drawing: {window.RendererName}; sound: {(speakers is null ? "none" : "on")}.");
        textures.PreloadAtlases(resources.Sprites.Values);
        window.SetIcon(resources, textures);
        SessionEnd.SaveFirst(() => SaveAsTheSessionEnds(game, log));
        new GameLoop(game.World, window, speakers).Run();
        // Zero decibels means that the limiter never had to act; a lowest gain of 0.5 shows as
        // 6.0.
        if (speakers is not null)
            Log.Info(FormattableString.Invariant($"Sound: the mix was turned down by at most {mixer.DeepestTurnDown:0.0} dB."));
    }

    /// <summary>Quits and saves as closing the window does, at once: the system ends the program soon after.</summary>
    private static void SaveAsTheSessionEnds(GameApp game, LogFile log)
    {
        log.Write(LogLevel.Info, "The session ends; saving.");
        try
        {
            // The request also ends GameLoop, which checks for it before each round and each step.
            game.World.RequestQuit();
            game.Dispose();
        }
        catch (Exception error)
        {
            // Thrown into the system's call, it would end the program with a crash report instead.
            log.Write(LogLevel.Error, error.ToString());
        }
    }

    private static Wave? ReadClip(ResourceLibrary resources, AudioClip clip)
    {
        try
        {
            // A missing file and one that ends before its samples do both raise an IOException, so
            // either costs only that sound: the mixer adds no voice for a null wave.
            return Wave.Read(Path.Combine(resources.Folder, "Audio", clip.Name + ".wav"));
        }
        catch (IOException error)
        {
            Log.Warning($"The sound \"{clip.Name}\" cannot be read: {error.Message}");
            return null;
        }
    }
}
