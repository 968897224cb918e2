/*
 * Binds the server's sockets on one address and keeps them until it is disposed. Bind takes the
 * ports one after another through Take and records in Ports the numbers that the sockets really
 * got, which are also what WorldUdp and FightUdp search by. One list owns each socket, those that
 * JoinWorldUdp adds later included, and Dispose closes whatever is in it. If a port can't be
 * taken, the ones before it are closed and a ServerStartException names the culprit.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Protocol;
using Tavro.Server.Connections;

namespace Tavro.Server.Hosting;

/// <summary>The server's seven ports, taken all together or not at all.</summary>
internal sealed class ServerSockets : IDisposable
{
    private readonly List<Socket> _sockets = [];
    /// <summary>
    /// Holds what SharedPort.BindFirst answered for the World port; when it is false, JoinWorldUdp
    /// hands out the port's own socket.
    /// </summary>
    private bool _isWorldShared;

    private ServerSockets() { }

    public ServerPorts Ports { get; private set; } = ServerPorts.Free;
    public IEnumerable<Socket> Listeners => _sockets.Where(socket => socket.ProtocolType == ProtocolType.Tcp);
    public Socket WorldUdp => UdpAt(Ports.WorldUdp);
    public Socket FightUdp => UdpAt(Ports.FightUdp);

    public static ServerSockets Bind(IPAddress address, ServerPorts wanted)
    {
        // The object comes before its ports, because Take needs its list to collect the sockets
        // and to close them if a later one fails.
        var sockets = new ServerSockets();
        sockets.Ports = new ServerPorts(
            Auth: sockets.Take(address, wanted.Auth, ProtocolType.Tcp),
            Database: sockets.Take(address, wanted.Database, ProtocolType.Tcp),
            WorldRest: sockets.Take(address, wanted.WorldRest, ProtocolType.Tcp),
            FightRest: sockets.Take(address, wanted.FightRest, ProtocolType.Tcp),
            WorldUdp: sockets.Take(address, wanted.WorldUdp, ProtocolType.Udp, isShared: true),
            FightUdp: sockets.Take(address, wanted.FightUdp, ProtocolType.Udp),
            Chat: sockets.Take(address, wanted.Chat, ProtocolType.Tcp)
        );
        return sockets;
    }

    /// <summary>A socket that sends from the World port, or the port's own where it cannot be shared.</summary>
    public Socket JoinWorldUdp()
    {
        if (!_isWorldShared || SharedPort.Join(WorldUdp) is not { } joined)
            return WorldUdp;
        // Goes behind the port's first socket in the list, so UdpAt still finds that one, and is
        // closed with the rest.
        _sockets.Add(joined);
        // As much room for datagrams on their way out as the port's own.
        joined.SendBufferSize = UdpPort.BufferBytes;
        return joined;
    }

    public void Dispose() => _sockets.ForEach(socket => socket.Dispose());

    private static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>The first socket of the port, which reads it.</summary>
    private Socket UdpAt(int port) =>
        _sockets.First(socket => socket.ProtocolType == ProtocolType.Udp && PortOf(socket) == port);

    private int Take(IPAddress address, int port, ProtocolType protocol, bool isShared = false)
    {
        var isStream = protocol == ProtocolType.Tcp;
        try
        {
            var socket = new Socket(address.AddressFamily, isStream ? SocketType.Stream : SocketType.Dgram, protocol);
            // Listed before it is bound, so that a failed bind closes this socket too.
            _sockets.Add(socket);
            if (isShared)
                _isWorldShared = SharedPort.BindFirst(socket, new IPEndPoint(address, port));
            else
                socket.Bind(new IPEndPoint(address, port));
            if (isStream)
                socket.Listen();
            // Read back from the socket, because for a wanted port of 0 the system chooses a free
            // one.
            return PortOf(socket);
        }
        catch (SocketException exception)
        {
            // The caller of Bind gets an exception and no object to dispose of, so the sockets
            // taken so far must be closed here.
            Dispose();
            var name = $"{(isStream ? "TCP" : "UDP")} port {port} on {address}";
            throw new ServerStartException(
                exception.SocketErrorCode == SocketError.AddressAlreadyInUse
                    ? $"{name} is held by another program."
                    : $"{name} can't be opened: {exception.Message}."
            );
        }
    }
}
