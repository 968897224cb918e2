using System.Net;
using System.Net.Sockets;

namespace Tavro.Engine.Web;

/// <summary>
/// Finds the addresses of a host, off the main thread. A name that no machine can have is refused at once, without
/// asking the network: one under "invalid", which is kept for names that must never be found, and one whose last part
/// is a number, which is an address mistyped.
/// </summary>
public static class HostLookup
{
    private const string NeverFound = "invalid";

    public static bool CannotExist(string host)
    {
        var name = host.TrimEnd('.');
        var last = name[(name.LastIndexOf('.') + 1)..];
        return last.Equals(NeverFound, StringComparison.OrdinalIgnoreCase) || last.All(char.IsAsciiDigit);
    }

    /// <exception cref="SocketException">No machine has that name.</exception>
    public static async Task<IPAddress[]> Find(string host, CancellationToken cancel)
    {
        if (IPAddress.TryParse(host, out var address))
            return [address];
        if (CannotExist(host))
            throw new SocketException((int)SocketError.HostNotFound);
        return await Dns.GetHostAddressesAsync(host, cancel);
    }

    /// <summary>Opens the connection of an HTTP or WebSocket client, finding its host as above.</summary>
    public static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var addresses = await Find(context.DnsEndPoint.Host, cancel);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
