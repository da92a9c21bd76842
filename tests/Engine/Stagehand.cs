/*
 * Gives test classes a world with a camera, and a way to step it. xUnit makes a new instance for
 * each test, so World and Lines start afresh. The world's log writes to the same Lines as the
 * tests' own callbacks, so logged text appears among them in order.
 */
namespace Vudozadude.Engine.Tests;

/// <summary>An empty world of 100 x 100 pixels in which one unit is one pixel and the origin lies in the middle.</summary>
public abstract class Stagehand : IDisposable
{
    protected Stagehand(bool throwErrors = true)
    {
        World = new World(new WorldOptions { ScreenSize = new Vector2(100), ThrowErrors = throwErrors, Log = (_, line) => Lines.Add(line) });
        // OrthographicSize is half the height of the view: 50 units up and 50 down fill the 100
        // pixels.
        Root.AddChild("Camera").Add(new Camera { Layer = 0, OrthographicSize = 50 });
    }

    protected World World { get; }
    protected SceneObject Root => World.Root;
    protected List<string> Lines { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Pixel rows count downwards, so y is turned over: (0, -40) becomes (50, 90).
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => new(50 + x, 50 - y);

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }

    /// <summary>Writes each of its handlers to a list.</summary>
    protected sealed class Witness(string name, List<string> lines) : Component
    {
        public Action? Updating { get; init; }

        protected override void OnCreate() => lines.Add($"{name} create");

        protected override void OnEnable() => lines.Add($"{name} enable");

        protected override void OnFirstFrame() => lines.Add($"{name} first");

        /// <summary>
        /// Updating, where given, runs in place of the line, so such a witness writes no update.
        /// </summary>
        protected override void OnUpdate() => (Updating ?? (() => lines.Add($"{name} update")))();

        protected override void OnDisable() => lines.Add($"{name} disable");

        protected override void OnDestroy() => lines.Add($"{name} destroy");
    }
}
