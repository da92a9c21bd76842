/*
 * Builds a small game for tests out of an empty scene, in-memory preferences and a temporary
 * resource folder. The constructor creates the app and loads the scene, after which a test adds
 * objects under Root, packs files with Pack and moves time on with Run. Run steps World.Current,
 * so it needs a living Bench or game. Disposing ends the app and deletes the folder.
 */
using System.Text;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Core;

/// <summary>A game with all its services, an empty scene, and a folder of resources that the test fills.</summary>
public sealed class Bench : IDisposable
{
    private const string EmptyScene = "Empty";

    public Bench()
    {
        // Property initializers run before the constructor body, so the folder, preferences and
        // log list already exist when they are handed over here.
        App = new GameApp(new GameOptions
        {
            World = new() { ThrowErrors = true, Resources = new ResourceLibrary(Folder), Log = (_, line) => Logged.Add(line) },
            Preferences = Preferences,
            Stages = Stages,
        });
        Stages.Folder = Path.Combine(Folder, "Plain");
        App.World.AddScene(EmptyScene, _ => { });
        ReloadScene();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vudozadude-").FullName;
    public MemoryPreferences Preferences { get; } = new();
    public StageSource Stages { get; } = new();
    public List<string> Logged { get; } = [];
    public GameApp App { get; }
    public SceneObject Root => App.World.Root;

    public static void Run(float seconds)
    {
        for (var step = 0; step < GameTime.StepsIn(seconds); step++)
            World.Current.Step();
    }

    public void ReloadScene()
    {
        App.World.LoadScene(EmptyScene);
        App.World.Step();
    }

    /// <summary>Zips a text as a resource, and gives the archive's path.</summary>
    public string Pack(string resource, string text, string? password = null)
    {
        var (source, archive) = (Path.Combine(Folder, "source.txt"), Path.Combine(Folder, resource + ".zip"));
        File.WriteAllText(source, text);
        // The setting holds the password as hexadecimal digits of UTF-16 bytes, so it is turned
        // back into text before zipping.
        password ??= Encoding.Unicode.GetString(Convert.FromHexString(GameSettings.Shipped.Archive.ZipCode));
        ZipManager.Zip(source, archive, password);
        return archive;
    }

    public void Dispose()
    {
        // The app goes first, while its folder still exists.
        App.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
