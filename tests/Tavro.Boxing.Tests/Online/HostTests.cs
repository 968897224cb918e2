/*
 * Runs the World connection by itself against hosts set by Connect, which must store the
 * configuration before StartUDP. One test sends until the connection reports failure and checks
 * that it keeps running; the other exchanges datagrams with an IPv6 loopback socket. Dispose stops
 * the connection before clearing the shared configuration.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Online;
using Tavro.Protocol;

namespace Tavro.Boxing.Tests.Online;

/// <summary>A connection to whatever host the settings name, found off the main thread.</summary>
public sealed class HostTests : EngineTest
{
    private const int PatienceMs = 30_000;

    private readonly UDP _world = new(UDPServerType.World);

    public override void Dispose()
    {
        _world.StopUDP();
        NetworkConfigManager.Instance.SetConfig(null);
        base.Dispose();
    }

    [Theory]
    [InlineData("no-such-host.invalid", 41231)]
    [InlineData("256.1.2.3", 41231)]
    [InlineData("NO-SUCH-HOST.INVALID.", 41231)]
    // An IPv6 port where nothing listens refuses what is sent.
    [InlineData("::1", 0)]
    public void A_host_that_cannot_be_reached_is_said_so_and_tried_again(string host, int port)
    {
        // The system picks a free port for this socket. In the ::1 case its number is read first
        // and the socket closed before anything is sent, so nothing listens there.
        using var nobody = new UdpClient(new IPEndPoint(IPAddress.IPv6Loopback, 0));
        Connect(host, port == 0 ? ((IPEndPoint)nobody.Client.LocalEndPoint!).Port : port);
        if (port == 0)
            nobody.Dispose();

        _world.StartUDP();
        // A refusal shows only after something was sent, so the loop keeps sending. The asserts
        // below judge the outcome, also when the wait runs out.
        SpinWait.SpinUntil(
            () =>
            {
                _world.SendData([0x28]);
                Thread.Sleep(10);
                return _world.CannotReachServer;
            },
            PatienceMs
        );

        Assert.True(_world is { IsRunning: true, CannotReachServer: true });
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("[UDP] World "));
    }

    [Fact]
    public void An_IPv6_server_is_reached()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.IPv6Loopback, 0))
        {
            Client = { ReceiveTimeout = PatienceMs },
        };
        Connect("[::1]", ((IPEndPoint)server.Client.LocalEndPoint!).Port);
        byte[]? heard = null;
        Action<UDP, byte[]> hear = (_, datagram) => heard = datagram;
        // The event is static, so the finally block must remove the handler even when a receive
        // times out.
        UDP.ReceivedEvent += hear;
        try
        {
            _world.StartUDP();
            _world.SendData([0x28, 1]);
            IPEndPoint? game = null;
            Assert.Equal([0x28, 1], server.Receive(ref game));
            // Receive has filled in the sender's address, which the reply needs.
            server.Send([0xFC, 2], game);
            SpinWait.SpinUntil(() => heard is not null, PatienceMs);
        }
        finally
        {
            UDP.ReceivedEvent -= hear;
        }

        Assert.Equal([0xFC, 2], heard);
        Assert.False(_world.CannotReachServer);
    }

    private static void Connect(string host, int port)
    {
        var config = new NetworkConfig(ServerPorts.Default with { WorldUdp = port });
        config.ApplyIpOverride(host);
        NetworkConfigManager.Instance.SetConfig(config);
    }
}
