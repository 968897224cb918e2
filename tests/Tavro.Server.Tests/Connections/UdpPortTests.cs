/*
 * Sends through a UdpPort to 150 loopback sockets and checks that each gets its datagram exactly
 * once, with nothing left over from one call to the next.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public sealed class UdpPortTests
{
    [Fact]
    public void One_datagram_goes_once_to_each_of_more_addresses_than_a_batch_holds()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var port = new UdpPort(socket, _ => { });
        // The receive timeout turns a lost datagram into an exception after five seconds instead
        // of a test that hangs.
        var players = Enumerable
            .Range(0, 150)
            .Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
            {
                ReceiveTimeout = 5000,
            })
            .ToList();
        try
        {
            players.ForEach(player => player.Bind(new IPEndPoint(IPAddress.Loopback, 0)));
            // Binding to port 0 lets the system pick the number, so the addresses can be read only
            // after the sockets are bound.
            SocketAddress[] addresses = [.. players.Select(player => player.LocalEndPoint!.Serialize())];

            port.Send([1, 2, 3], addresses);
            // A short send after a long one shows that addresses from the earlier call are not
            // used again.
            port.Send([4, 5], addresses.AsSpan(0, 1));

            var buffer = new byte[16];
            Assert.All(players, player => Assert.Equal([1, 2, 3], buffer[..player.Receive(buffer)]));
            Assert.Equal([4, 5], buffer[..players[0].Receive(buffer)]);
            // Both datagrams have been read by now, so any bytes still waiting would be a
            // duplicate.
            Assert.All(players, player => Assert.Equal(0, player.Available));
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }
}
