using Vudozadude.Platform.Settings;

namespace Vudozadude.Platform.Devices;

/// <summary>The machine's real connection.</summary>
public sealed class SystemNetwork(NetworkSettings settings) : INetwork
{
    /// <summary>A setting, not a probe: the services behind it are local and work on a machine with no connection.</summary>
    public bool IsReachable => !settings.Offline;

    public Task<DateTime?> QueryTimeAsync() => settings.Offline || string.IsNullOrEmpty(settings.TimeServer)
        ? Task.FromResult<DateTime?>(null)
        : Task.Run(() => NtpClient.QueryAsync(settings.TimeServer, settings.TimePort, NtpClient.DefaultTimeout));
}
