namespace Vudozadude.Game.Tests.Core;

/// <summary>A clock that is set by hand. Its local time is nine hours ahead of universal time, so mixing the two shows.</summary>
public sealed class TestClock(DateTime local) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(9);

    public DateTime Local { get; set; } = local;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", Offset, "Test", "Test");

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Local, Offset).ToUniversalTime();
}
