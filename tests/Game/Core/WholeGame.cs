using Vudozadude.Platform.Storage;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Core;

/// <summary>Starts the real game, with its packed resources.</summary>
public static class WholeGame
{
    /// <summary>A morning outside the hot times.</summary>
    public static readonly DateTime Morning = new(2030, 6, 15, 9, 0, 0);

    public static GameOptions Options(TestClock? clock = null) => new()
    {
        World = new WorldOptions { ThrowErrors = true, Clock = clock ?? new TestClock(Morning) },
        Preferences = new MemoryPreferences(),
    };

    public static GameApp Start(GameOptions? options = null) => new GameApp(options ?? Options()).StartUp();

    /// <summary>A second run, which opens on the world map.</summary>
    public static GameApp StartAgain(GameOptions? options = null)
    {
        options ??= Options();
        Start(options).Dispose();
        return Start(options);
    }
}
