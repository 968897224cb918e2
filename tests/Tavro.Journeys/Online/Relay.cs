/*
 * Passes datagrams between a game and a local server, holding each for Delay and dropping a share
 * of them given by Loss. Each Line pairs a Near socket, which the game calls, with a Far socket
 * connected to the server, and two Carry loops per line run until disposal. The game's address is
 * learned from its own datagrams, so it must call before anything can be sent to it.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Protocol;

namespace Tavro.Journeys.Online;

/// <summary>Stands between one game and the server's two UDP ports, as a bad line would.</summary>
public sealed class Relay : IDisposable
{
    private readonly CancellationTokenSource _closed = new();
    private readonly Line[] _lines;

    public Relay(ServerPorts server)
    {
        _lines = [new Line(server.WorldUdp), new Line(server.FightUdp)];
        Ports = server with { WorldUdp = _lines[0].Port, FightUdp = _lines[1].Port };
        foreach (var line in _lines)
        {
            _ = Carry(
                line.Near,
                arrival => line.Far.Send(arrival.Buffer),
                arrival => line.Game = arrival.RemoteEndPoint
            );
            _ = Carry(line.Far, arrival => line.SendToGame(arrival.Buffer));
        }
    }

    /// <summary>Where the game is to call.</summary>
    public ServerPorts Ports { get; }

    /// <summary>In each direction.</summary>
    public TimeSpan Delay { get; set; }
    public double Loss { get; set; }

    /// <summary>Sends the game a datagram on both connections, as if from the server.</summary>
    public void SendToGame(byte[] datagram) => Array.ForEach(_lines, line => line.SendToGame(datagram));

    /// <summary>
    /// Cancelling comes first, so that the waiting receives end by cancellation, which the loops do
    /// not catch.
    /// </summary>
    public void Dispose()
    {
        _closed.Cancel();
        foreach (var line in _lines)
        {
            line.Near.Dispose();
            line.Far.Dispose();
        }
    }

    private async Task Carry(UdpClient from, Action<UdpReceiveResult> passOn, Action<UdpReceiveResult>? notice = null)
    {
        for (var previous = Task.CompletedTask; ; )
        {
            try
            {
                var arrival = await from.ReceiveAsync(_closed.Token);
                // Comes before the draw for loss, so even a dropped datagram tells the game's
                // address.
                notice?.Invoke(arrival);
                // Each datagram waits for its own delay and for the one before it, so order is
                // kept. With a delay of 100 milliseconds, arrivals at 0 and 30 leave at about 100
                // and 130.
                if (Random.Shared.NextDouble() >= Loss)
                    previous = Task.WhenAll(previous, Task.Delay(Delay)).ContinueWith(_ => passOn(arrival));
            }
            catch (SocketException)
            {
                // The server is away.
            }
        }
    }

    private sealed class Line(int serverPort)
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which Port then reads back.
        /// </summary>
        public UdpClient Near { get; } = new(new IPEndPoint(IPAddress.Loopback, 0));
        public UdpClient Far { get; } = new($"{IPAddress.Loopback}", serverPort);
        public IPEndPoint? Game { get; set; }
        public int Port => ((IPEndPoint)Near.Client.LocalEndPoint!).Port;

        public void SendToGame(byte[] datagram) => Near.Send(datagram, Game);
    }
}
