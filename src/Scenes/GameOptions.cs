using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Scenes;

/// <summary>How to start a game. The defaults are a new player's game, offline, without a window, that touches no file.</summary>
public sealed record GameOptions
{
    /// <summary>Seed, clock, screen size, fonts, audio and log.</summary>
    public WorldOptions World { get; init; } = new();

    /// <summary>
    /// The folder of the saved game, the services' files and the player's settings. Null keeps everything in memory.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>When null, the shipped settings with those of the data folder over them.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>When null, the data folder's file, or new ones in memory.</summary>
    public IPreferences? Preferences { get; init; }

    /// <summary>When null, a <see cref="SimulatedNetwork"/>. Only a <see cref="SystemNetwork"/> ever sends a packet.</summary>
    public INetwork? Network { get; init; }

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Hands an address that the <see cref="Launcher"/> has accepted to the system.</summary>
    public Func<string, bool> OpenAddress { get; init; } = _ => false;

    /// <summary>One of <see cref="SceneNames"/>.</summary>
    public string StartScene { get; init; } = SceneNames.Main;

    /// <summary>Stages from files or memory, and the stage of a play-test. When null, the packed stages.</summary>
    public StageSource? Stages { get; init; }
}
