namespace Vudozadude.Platform.Devices;

/// <summary>The machine's connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Universal time according to the time server, or null when it gave no sound answer. The task never fails.</summary>
    Task<DateTime?> QueryTimeAsync();
}
