/*
 * Checks on Linux that several UDP sockets can share one port for sending while only the first
 * receives. BindFirst takes the port and must come before Join, which makes further sockets from
 * the first one. The other test makes sure that such sharing does not let a separate server onto a
 * port already in use. On other systems both tests return at once.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public sealed class SharedPortTests
{
    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    public void Joined_sockets_send_from_the_port_while_all_that_comes_to_it_goes_to_the_first(string host)
    {
        var loopback = IPAddress.Parse(host);
        if (
            !OperatingSystem.IsLinux()
            || !Socket.OSSupportsIPv6 && loopback.AddressFamily == AddressFamily.InterNetworkV6
        )
            return;
        using var first = Udp(loopback);
        // Port 0 lets the system choose a free port, which is then read from LocalEndPoint.
        Assert.True(SharedPort.BindFirst(first, new IPEndPoint(loopback, 0)));
        var joined = Enumerable.Range(0, 4).Select(_ => SharedPort.Join(first)!).ToList();
        using var player = Udp(loopback);
        player.Bind(new IPEndPoint(loopback, 0));
        try
        {
            // Enough senders' addresses that a spread by address would reach every socket of the group.
            var strangers = Enumerable.Range(0, 32).Select(_ => Udp(loopback)).ToList();
            foreach (var stranger in strangers)
                stranger.SendTo(new byte[] { 7 }, first.LocalEndPoint!);
            var buffer = new byte[16];
            first.ReceiveTimeout = 1000;
            // Expects all 32 datagrams at the first socket. If one had gone to a joined socket,
            // Receive would throw after a second instead of waiting on.
            for (var i = 0; i < strangers.Count; i++)
                Assert.Equal(1, first.Receive(buffer));
            Assert.All(joined, socket => Assert.Equal(0, socket.Available));
            strangers.ForEach(stranger => stranger.Dispose());

            joined[2].SendTo(new byte[] { 9 }, player.LocalEndPoint!);
            // ReceiveFrom needs an endpoint of the socket's own address family to start from,
            // hence the choice between the IPv4 and IPv6 forms.
            EndPoint from = new IPEndPoint(
                loopback.AddressFamily == AddressFamily.InterNetwork ? IPAddress.Any : IPAddress.IPv6Any,
                0
            );
            player.ReceiveTimeout = 1000;
            Assert.Equal(1, player.ReceiveFrom(buffer, ref from));
            // The player sees the first socket's address and port as the sender, although a joined
            // one sent the datagram.
            Assert.Equal(first.LocalEndPoint, from);
        }
        finally
        {
            joined.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public void A_port_that_is_held_is_refused_as_by_a_plain_bind_and_a_shared_one_refuses_others()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var plain = Udp();
        plain.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var late = Udp();
        // The holder bound without SharedPort, and the caller must get the usual address-in-use
        // error rather than a share of the port.
        var error = Assert.Throws<SocketException>(() => SharedPort.BindFirst(late, (IPEndPoint)plain.LocalEndPoint!));
        Assert.Equal(SocketError.AddressAlreadyInUse, error.SocketErrorCode);

        using var shared = Udp();
        SharedPort.BindFirst(shared, new IPEndPoint(IPAddress.Loopback, 0));
        // Another server on the same port, as it binds its own.
        using var second = Udp();
        error = Assert.Throws<SocketException>(() => SharedPort.BindFirst(second, (IPEndPoint)shared.LocalEndPoint!));
        Assert.Equal(SocketError.AddressAlreadyInUse, error.SocketErrorCode);
    }

    /// <summary>
    /// Returns the socket unbound, as BindFirst does the binding itself; a stranger gets its own
    /// port from the system at its first send.
    /// </summary>
    private static Socket Udp(IPAddress? family = null) =>
        new((family ?? IPAddress.Loopback).AddressFamily, SocketType.Dgram, ProtocolType.Udp);
}
