using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavro.Server.Hosting;

/// <summary>Tells our own server from any other program on its port, by the name in its replies.</summary>
public static class ServerProbe
{
    internal const string ServerName = "TavroBoxing";

    private const int PatienceMilliseconds = 5000;

    // A bare socket, because loading the HTTP client would hold up the game's first picture.
    public static bool IsOurs(IPAddress address, int authPort)
    {
        try
        {
            using var client = new TcpClient(address.AddressFamily) { ReceiveTimeout = PatienceMilliseconds };
            client.Connect(address, authPort);
            client.GetStream().Write("GET /verify HTTP/1.0\r\n\r\n"u8);
            var reply = new byte[512];
            var length = client.GetStream().ReadAtLeast(reply, reply.Length, throwOnEndOfStream: false);
            return Encoding.ASCII.GetString(reply, 0, length).Contains($"\r\nServer: {ServerName}\r\n");
        }
        catch (Exception exception) when (exception is SocketException or IOException)
        {
            return false;
        }
    }
}
