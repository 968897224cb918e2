using System.Net;

namespace Tavro.Server.Connections;

/// <summary>The sending half of a socket.</summary>
internal interface IDatagramSender
{
    void Send(ReadOnlySpan<byte> datagram, SocketAddress to);
}
