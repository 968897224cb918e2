using System.Net;
using System.Net.Sockets;
using static Tavro.Server.Tests.Chat.ChatLine;

namespace Tavro.Server.Tests.Hosting;

/// <summary>What one address that opens connections by the hundred, and sends nothing on them, does to the others.</summary>
public sealed class CrowdedAddressTests : ServerTest
{
    private const int Extra = 64;

    [Fact]
    public async Task Connections_beyond_an_addresss_share_are_closed_at_once_and_the_others_are_served()
    {
        var ports = new[] { Server.Ports.Auth, Server.Ports.Database, Server.Ports.Chat };
        var crowd = new List<Socket>();
        try
        {
            for (var i = 0; i < Options.ConnectionsPerAddress + Extra; i++)
                crowd.Add(await Open("127.0.0.2", ports[i % ports.Length]));
            var closings = crowd.Select(IsClosedByTheServer).ToList();

            // A sign-in, a purchase and a chat message from another address.
            var ann = await Register("Ann");
            await ann.Ask("/skins/buy/2", "");
            using var listener = await Connect(Server.Ports.Chat, "6", token: null);
            using var talker = await Connect(Server.Ports.Chat, "6", ann.Token);
            await Hear(listener);
            await Hear(listener);
            await Say(talker, "Still here");
            Assert.Contains("Still here", await Hear(listener));

            // Those it holds it keeps until they have said nothing for far longer than this wait.
            for (var waits = 0; closings.Count(IsClosed) < Extra && waits < 50; waits++)
                await Task.Delay(100);
            Assert.Equal(Extra, closings.Count(IsClosed));
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
        }
    }

    private static async Task<Socket> Open(string host, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(host), 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>
    /// Completes when the server closes the connection, and never while it holds it. A connection that the machine
    /// resets, as a busy one may when its queue of new connections overflows, was not closed by the server.
    /// </summary>
    private static Task<int> IsClosedByTheServer(Socket socket) => socket.ReceiveAsync(new byte[1]);

    private static bool IsClosed(Task<int> closing) => closing.IsCompletedSuccessfully && closing.Result == 0;
}
