/*
 * Runs the time client against a UDP socket on the loopback address that acts as the server. A
 * test starts the query without awaiting it, receives the request, sends a reply made by Reply to
 * the address it came from, and then awaits the result. A reply that cannot be used and a timeout
 * both give null.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;

namespace Vudozadude.Platform.Tests.Devices;

public sealed class NtpClientTests : IDisposable
{
    /// <summary>
    /// In NTP's first byte this is version 3 and mode 4, a server; 0x1B differs in mode 3, a
    /// client.
    /// </summary>
    private const byte ServerMode = 0x1C;

    /// <summary>
    /// Port 0 lets the system pick a free port, which the queries read back from the socket.
    /// </summary>
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ReadsTheTransmitTimeOfTheServerAskedAndOfNoOther()
    {
        var query = Query(TimeSpan.FromSeconds(30));
        var request = await server.ReceiveAsync();
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // This reply is well formed and arrives first but comes from another port, so accepting it
        // would give a time in 2036.
        await stranger.SendAsync(Reply(ServerMode, 1, 0), request.RemoteEndPoint);
        // The fraction counts in units of 1/2^32 second, so 1u << 31 is half a second, the 500 ms
        // expected below.
        await server.SendAsync(Reply(ServerMode, 3_900_000_000, 1u << 31), request.RemoteEndPoint);

        Assert.Equal([0x1B, .. new byte[47]], request.Buffer);
        Assert.Equal(new DateTime(1900, 1, 1) + TimeSpan.FromMilliseconds(3_900_000_000_500), await query);
    }

    /// <summary>
    /// Seconds with the top bit set count from 1900, the others from 2^32 seconds later,
    /// 2036-02-07T06:28:16. So 1 gives 06:28:17, and 1u &lt;&lt; 31, the smallest value with that
    /// bit, gives 1968.
    /// </summary>
    [Theory]
    [InlineData(3_900_000_000, "2023-08-02T21:20:00")]
    [InlineData(uint.MaxValue, "2036-02-07T06:28:15")]
    [InlineData(1, "2036-02-07T06:28:17")]
    [InlineData(1_000_000_000, "2067-10-16T08:14:56")]
    [InlineData(1u << 31, "1968-01-20T03:14:08")]
    public async Task SecondsThatHaveWrappedRoundCountFromFebruary2036(uint seconds, string time)
    {
        var query = Query(TimeSpan.FromSeconds(30));
        var request = await server.ReceiveAsync();
        await server.SendAsync(Reply(ServerMode, seconds, 0), request.RemoteEndPoint);

        Assert.Equal(DateTime.Parse(time, CultureInfo.InvariantCulture), await query);
    }

    /// <summary>
    /// Each row breaks one rule: a byte too few, the client's mode, or a zero time.
    /// </summary>
    [Theory]
    [InlineData(ServerMode, 3_900_000_000, 47)]
    [InlineData(0x1B, 3_900_000_000, 48)]
    [InlineData(ServerMode, 0, 48)]
    public async Task AShortClientModeOrZeroReplyIsNoTime(byte mode, uint seconds, int length)
    {
        var query = Query(TimeSpan.FromSeconds(30));
        var request = await server.ReceiveAsync();
        await server.SendAsync(Reply(mode, seconds, 0)[..length], request.RemoteEndPoint);

        Assert.Null(await query);
    }

    [Fact]
    public async Task SilenceAndAServerWithoutAnIPv4AddressAreNoTime()
    {
        Assert.Null(await Query(TimeSpan.FromMilliseconds(50)));
        Assert.Null(await NtpClient.QueryAsync("::1", 123, NtpClient.DefaultTimeout));
    }

    [Fact]
    public async Task TheGameAsksTheServerNamedInItsSettingsByItsFirstIPv4AddressUnlessItIsOffline()
    {
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        // The name localhost may also resolve to an IPv6 address, where this socket does not
        // listen.
        var settings = new NetworkSettings { TimeServer = "localhost", TimePort = port };
        var query = new SystemNetwork(settings).QueryTimeAsync();
        var request = await server.ReceiveAsync();
        await server.SendAsync(Reply(ServerMode, 3_900_000_000, 0), request.RemoteEndPoint);
        Assert.Equal(new DateTime(1900, 1, 1).AddSeconds(3_900_000_000), await query);

        var offline = new SystemNetwork(new NetworkSettings { Offline = true, TimeServer = "localhost", TimePort = port });
        Assert.Null(await offline.QueryTimeAsync());
        // Nothing waits on the socket, so the offline query sent no packet.
        Assert.Equal(0, server.Available);
    }

    private Task<DateTime?> Query(TimeSpan timeout) =>
        NtpClient.QueryAsync("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, timeout);

    private static byte[] Reply(byte mode, uint seconds, uint fraction)
    {
        var packet = new byte[48];
        packet[0] = mode;
        // The transmit time fills the last 8 of the 48 bytes, with seconds in the upper half and
        // the fraction in the lower, high byte first.
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)seconds << 32 | fraction);
        return packet;
    }
}
