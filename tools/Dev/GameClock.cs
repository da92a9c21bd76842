namespace Vudozadude.Dev;

/// <summary>A clock that follows the running game's time from a fixed morning, so that a run is the same on any day.</summary>
public sealed class GameClock : TimeProvider
{
    private static readonly DateTimeOffset Morning = new(2030, 6, 15, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Morning.AddSeconds(GameTime.Now);
}
