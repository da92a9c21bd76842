using System.Net.NetworkInformation;
using Vudozadude.Platform.Settings;

namespace Vudozadude.Platform.Devices;

/// <summary>The machine's real connection.</summary>
public sealed class SystemNetwork(NetworkSettings settings) : INetwork
{
    // Listing the interfaces takes milliseconds, too long to do in every frame that asks.
    private const long RecheckMilliseconds = 5000;

    private long nextCheck = long.MinValue;

    public bool IsReachable
    {
        get
        {
            if (Environment.TickCount64 >= nextCheck)
            {
                nextCheck = Environment.TickCount64 + RecheckMilliseconds;
                field = !settings.Offline && NetworkInterface.GetIsNetworkAvailable();
            }

            return field;
        }
    }

    public Task<DateTime?> QueryTimeAsync() => settings.Offline || string.IsNullOrEmpty(settings.TimeServer)
        ? Task.FromResult<DateTime?>(null)
        : Task.Run(() => NtpClient.QueryAsync(settings.TimeServer, settings.TimePort, NtpClient.DefaultTimeout));
}
