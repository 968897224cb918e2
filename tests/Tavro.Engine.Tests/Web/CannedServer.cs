/*
 * Listens on a free local port and answers connections one after another with the same prepared
 * bytes, until disposal makes the pending accept fail and ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavro.Engine.Tests.Web;

/// <summary>Gives every request one fixed reply, such as no real service would; without one it stays silent.</summary>
public sealed class CannedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public CannedServer(string? status = null, string body = "")
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real number is known only after Start.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        // Without a status nothing accepts: the system still lets clients connect, but they wait
        // in vain.
        if (status is not null)
            Task.Run(() =>
                Serve(
                    $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"
                )
            );
    }

    public int Port { get; }
    public string Url => $"http://127.0.0.1:{Port}";

    public void Dispose() => _listener.Dispose();

    private async Task Serve(string reply)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            await stream.ReadExactlyAsync(new byte[1]);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
            // Reads the rest of the request until the client closes, since closing with unread
            // data could reset the connection before the reply arrives.
            await stream.CopyToAsync(Stream.Null);
        }
    }
}
