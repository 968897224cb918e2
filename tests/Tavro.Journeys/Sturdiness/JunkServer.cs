/*
 * Binds a TCP listener and two UDP sockets to ports that the system picks, and publishes them
 * through Ports. The constructor starts one loop for the web and one for each UDP socket without
 * awaiting them, so the server is already answering when it returns. The UDP loops share only the
 * switch AnswersDatagrams and the cancellation token, and the web loop hands each connection to a
 * Reply of its own. Dispose cancels the token and closes the sockets, which ends the loops.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tavro.Boxing.World;
using Tavro.Journeys.Online;
using Tavro.Protocol;
using Tavro.Protocol.Frames;

namespace Tavro.Journeys.Sturdiness;

/// <summary>
/// A server, on loopback, that answers everything with junk: each datagram with a burst of datagrams that no server would
/// send, among them new session ids, and each HTTP request with a reply that no JSON reader can read.
/// </summary>
public sealed class JunkServer : IDisposable
{
    private const int DatagramsPerAnswer = 20;

    private static readonly string[] Bodies =
    [
        "{\"success\": true, \"data\": {\"user_id\": ",
        "{\"success\": \"maybe\", \"user_id\": {}}",
        "<html>Service Unavailable</html>",
        "null",
        "[1, 2, 3]",
        "\u0000\u0001\u0002",
    ];

    private readonly CancellationTokenSource _closed = new();
    private readonly TcpListener _web = new(IPAddress.Loopback, 0);
    private readonly UdpClient[] _lines =
    [
        new(new IPEndPoint(IPAddress.Loopback, 0)),
        new(new IPEndPoint(IPAddress.Loopback, 0)),
    ];

    public JunkServer()
    {
        // The listener was made with port 0, so its real port is known only after Start.
        _web.Start();
        var web = ((IPEndPoint)_web.LocalEndpoint).Port;
        int PortOf(int line) => ((IPEndPoint)_lines[line].Client.LocalEndPoint!).Port;
        Ports = new ServerPorts(web, web, web, web, WorldUdp: PortOf(0), FightUdp: PortOf(1), Chat: web);
        _ = Serve();
        foreach (var line in _lines)
            _ = Answer(line);
    }

    public ServerPorts Ports { get; }

    /// <summary>Otherwise datagrams are taken and left unanswered, though HTTP is still answered with junk.</summary>
    public bool AnswersDatagrams { get; set; } = true;

    public void Dispose()
    {
        // Cancelling comes first: a loop that is woken by its socket closing then finds the token
        // cancelled and does not go round again.
        _closed.Cancel();
        _web.Dispose();
        foreach (var line in _lines)
            line.Dispose();
    }

    private async Task Answer(UdpClient line)
    {
        // One enumerator serves the socket for its whole life, so the first arrival gets items 1
        // to 20 and the second goes on from 21.
        var junk = Junk.Datagrams(int.MaxValue, WorldIndex.NewYork).GetEnumerator();
        for (var session = 1; !_closed.IsCancellationRequested; session++)
        {
            try
            {
                var arrival = await line.ReceiveAsync(_closed.Token);
                if (!AnswersDatagrams)
                    continue;
                // The session id leads the burst and grows with each pass of the loop, so no two
                // answers from this socket repeat one.
                await line.SendAsync(
                    new FrameWriter().Begin(FrameKind.SessionId).Write(session).Written.ToArray(),
                    arrival.RemoteEndPoint
                );
                for (var i = 0; i < DatagramsPerAnswer && junk.MoveNext(); i++)
                    await line.SendAsync(junk.Current, arrival.RemoteEndPoint);
            }
            catch (Exception error)
                when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A refused datagram, or the end.
            }
        }
    }

    private async Task Serve()
    {
        for (var reply = 0; !_closed.IsCancellationRequested; reply++)
        {
            try
            {
                var client = await _web.AcceptTcpClientAsync(_closed.Token);
                // Not awaited, so a slow client holds up nobody. With six bodies, replies 0 and 6
                // carry the same one.
                _ = Reply(client, Bodies[reply % Bodies.Length]);
            }
            catch (Exception error)
                when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private static async Task Reply(TcpClient client, string body)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await stream.ReadAsync(new byte[4096]);
                // The length is counted in bytes and is correct, so the reply is sound HTTP and
                // only its body is junk.
                var head =
                    $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body));
            }
            catch (IOException)
            {
                // The game gave up on it.
            }
        }
    }
}
