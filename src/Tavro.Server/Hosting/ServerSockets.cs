using System.Net;
using System.Net.Sockets;
using Tavro.Protocol;

namespace Tavro.Server.Hosting;

/// <summary>The server's seven ports, taken all together or not at all.</summary>
internal sealed class ServerSockets : IDisposable
{
    private readonly List<Socket> _sockets = [];

    private ServerSockets() { }

    public ServerPorts Ports { get; private set; } = ServerPorts.Free;
    public IEnumerable<Socket> Listeners => _sockets.Where(socket => socket.ProtocolType == ProtocolType.Tcp);
    public Socket WorldUdp => UdpAt(Ports.WorldUdp);
    public Socket FightUdp => UdpAt(Ports.FightUdp);

    public static ServerSockets Bind(IPAddress address, ServerPorts wanted)
    {
        var sockets = new ServerSockets();
        sockets.Ports = new ServerPorts(
            Auth: sockets.Take(address, wanted.Auth, ProtocolType.Tcp),
            Database: sockets.Take(address, wanted.Database, ProtocolType.Tcp),
            WorldRest: sockets.Take(address, wanted.WorldRest, ProtocolType.Tcp),
            FightRest: sockets.Take(address, wanted.FightRest, ProtocolType.Tcp),
            WorldUdp: sockets.Take(address, wanted.WorldUdp, ProtocolType.Udp),
            FightUdp: sockets.Take(address, wanted.FightUdp, ProtocolType.Udp),
            Chat: sockets.Take(address, wanted.Chat, ProtocolType.Tcp)
        );
        return sockets;
    }

    public void Dispose() => _sockets.ForEach(socket => socket.Dispose());

    private static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    private Socket UdpAt(int port) =>
        _sockets.Single(socket => socket.ProtocolType == ProtocolType.Udp && PortOf(socket) == port);

    private int Take(IPAddress address, int port, ProtocolType protocol)
    {
        var isStream = protocol == ProtocolType.Tcp;
        try
        {
            var socket = new Socket(address.AddressFamily, isStream ? SocketType.Stream : SocketType.Dgram, protocol);
            _sockets.Add(socket);
            socket.Bind(new IPEndPoint(address, port));
            if (isStream)
                socket.Listen();
            return PortOf(socket);
        }
        catch (SocketException exception)
        {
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
