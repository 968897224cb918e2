using System.Net;

namespace Tavro.Server.Connections;

/// <summary>The sending half of a socket.</summary>
internal interface IDatagramSender
{
    void Send(ReadOnlySpan<byte> datagram, SocketAddress to);

    /// <summary>The same datagram to each address.</summary>
    void Send(ReadOnlySpan<byte> datagram, ReadOnlySpan<SocketAddress> to)
    {
        foreach (var address in to)
            Send(datagram, address);
    }
}
