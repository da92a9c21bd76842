using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vudozadude.Platform.Devices;

/// <summary>One simple network time exchange (RFC 4330).</summary>
public static class NtpClient
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    private const int PacketSize = 48;
    private const byte Version3Client = 0x1B;
    private const int ModeMask = 0b111;
    private const int ServerMode = 4;
    private const int TransmitTimeOffset = 40;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Where the 32-bit seconds wrap round, in February 2036.</summary>
    private static readonly DateTime NextEra = Epoch.AddSeconds(1L << 32);

    /// <summary>
    /// The server's universal time, or null on any failure. The timeout bounds the name lookup and the reply, each.
    /// </summary>
    public static async Task<DateTime?> QueryAsync(string host, int port, TimeSpan timeout)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host).WaitAsync(timeout);
            if (addresses.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork) is not { } server)
                return null;

            // A connected socket receives from that server only.
            using var socket = new UdpClient(AddressFamily.InterNetwork);
            socket.Connect(server, port);

            var request = new byte[PacketSize];
            request[0] = Version3Client;
            using var deadline = new CancellationTokenSource(timeout);
            await socket.SendAsync(request, deadline.Token);
            return ReadReply((await socket.ReceiveAsync(deadline.Token)).Buffer);
        }
        catch (Exception error) when (error is SocketException or TimeoutException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static DateTime? ReadReply(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < PacketSize || (packet[0] & ModeMask) != ServerMode)
            return null;

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            return null;

        // The top bit is set from 1968 until the seconds wrap; after that they count on from the next era (RFC 4330, 3).
        var era = seconds >= 1L << 31 ? Epoch : NextEra;
        return era + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
