namespace Vudozadude.Platform.Devices;

/// <summary>A connection that sends nothing, for games without a window. It is offline until told otherwise.</summary>
public sealed class SimulatedNetwork : INetwork
{
    public bool IsReachable { get; set; }

    /// <summary>The time server's clock; without one, the server does not answer.</summary>
    public TimeProvider? ServerClock { get; set; }

    public Task<DateTime?> QueryTimeAsync() => Task.FromResult(IsReachable ? ServerClock?.GetUtcNow().UtcDateTime : null);
}
