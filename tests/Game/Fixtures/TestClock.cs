using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Fixtures;

/// <summary>A clock that is set by hand. Its local time is nine hours ahead of universal time, so mixing the two shows.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>Where the clock starts: outside the hot times.</summary>
    public static readonly DateTime Morning = new(2030, 6, 15, 9, 0, 0);

    private static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    public DateTime Local { get; set; } = Morning;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", Offset, "Test", "Test");

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Local, Offset).ToUniversalTime();

    /// <summary>When the game on this clock was built: a year before it starts, whenever the tests are built.</summary>
    public static readonly DateTime BuildDate = Morning.Date.AddYears(-1);

    /// <summary>Options for a game on this clock. Starting a second game with the same options is a restart.</summary>
    public GameOptions Options() => new()
    {
        World = new WorldOptions { ThrowErrors = true, Clock = this },
        Preferences = new MemoryPreferences(),
        Device = new DeviceInfo { BuildDate = BuildDate },
    };
}
