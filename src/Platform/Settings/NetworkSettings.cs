using System.Net;

namespace Vudozadude.Platform.Settings;

/// <summary>The game's use of the network, which is one question to a time server at start-up.</summary>
public sealed class NetworkSettings
{
    /// <summary>Behave as if there were no network.</summary>
    public bool Offline { get; init; }

    /// <summary>A host name or IPv4 address. When it is empty no server is asked.</summary>
    public string TimeServer { get; init; } = "";

    public int TimePort { get; init; } = 123;

    internal string? FindProblem() => TimePort is > 0 and <= IPEndPoint.MaxPort ? null : "Network:TimePort must be a port number";
}
