using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Backend.Configuration;

namespace Tavro.Boxing.Online;

/// <summary>One connection to the game server. The socket only queues datagrams; a worker thread hands them out.</summary>
public sealed class UDP
{
    private const int ReceiveBufferBytes = 1 << 20;
    private const int LargestDatagramBytes = 1 << 16;

    private readonly BlockingCollection<byte[]> _packets = [];
    private volatile Socket? _socket;
    private CancellationTokenSource? _running;
    private Thread? _workerThread;

    public UDP(UDPServerType serverType)
    {
        ServerType = serverType;
        if (IsWorld)
            WorldInstance = this;
        else
            FightInstance = this;
    }

    /// <summary>Raised when a connection starts.</summary>
    public static event Action<UDP>? OnEvent;

    /// <summary>Raised for every datagram of either connection, on that connection's worker thread.</summary>
    public static event Action<UDP, byte[]>? ReceivedEvent;

    public static UDP? WorldInstance { get; private set; }
    public static UDP? FightInstance { get; private set; }

    public UDPServerType ServerType { get; }
    public bool IsWorld => ServerType == UDPServerType.World;
    public bool IsRunning => _socket is not null;
    public string LogName => NameOf(IsWorld);

    public static UDP? Of(bool isWorld) => isWorld ? WorldInstance : FightInstance;

    public static string NameOf(bool isWorld) => isWorld ? nameof(UDPServerType.World) : nameof(UDPServerType.Fight);

    public void StartUDP()
    {
        if (IsRunning)
            return;

        var config = NetworkConfigManager.Config;
        var (host, port) = IsWorld
            ? (config.WorldUdpHost, config.WorldUdpPort)
            : (config.FightUdpHost, config.FightUdpPort);
        var socket = _socket = new UdpClient(AddressFamily.InterNetwork).Client;
        try
        {
            socket.ReceiveBufferSize = ReceiveBufferBytes;
            socket.Connect(host, port);
        }
        catch (SocketException)
        {
            StopUDP();
            throw;
        }

        _running = new CancellationTokenSource();
        var (stop, previousWorker) = (_running.Token, _workerThread);
        Task.Run(() => Listen(socket, stop));
        _workerThread = new Thread(() => Work(previousWorker, stop)) { Name = $"UDP {LogName}", IsBackground = true };
        _workerThread.Start();

        OnEvent?.Invoke(this);
        Log.Info($"[UDP] {LogName} started: local {((IPEndPoint)socket.LocalEndPoint!).Port} → {host}:{port}");
    }

    /// <summary>Datagrams that are still queued are handed out after the next start.</summary>
    public void StopUDP()
    {
        if (_socket is not { } socket)
            return;
        _socket = null;
        _running?.Cancel();
        socket.Dispose();
        Log.Info($"[UDP] {LogName} stopped");
    }

    /// <summary>From any thread. A datagram that cannot go is lost, like one that is lost on its way.</summary>
    public void SendData(ReadOnlySpan<byte> datagram)
    {
        try
        {
            _socket?.Send(datagram, SocketFlags.None, out _);
        }
        catch (ObjectDisposedException)
        {
            // The main thread stopped the connection under an acknowledgement.
        }
    }

    private async Task Listen(Socket socket, CancellationToken stop)
    {
        var buffer = new byte[LargestDatagramBytes];
        var wasFailing = false;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                _packets.Add(buffer[..await socket.ReceiveAsync(buffer, stop)], CancellationToken.None);
                wasFailing = false;
            }
            catch (Exception error)
                when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // While the server is away every datagram sent comes back as an error, so only the first is news.
                if (!wasFailing && !stop.IsCancellationRequested)
                    Log.Warning($"[UDP] {LogName} receive error: {error.Message}");
                wasFailing = true;
            }
        }
    }

    private void Work(Thread? previousWorker, CancellationToken stop)
    {
        previousWorker?.Join();
        try
        {
            foreach (var datagram in _packets.GetConsumingEnumerable(stop))
                HandOut(datagram);
        }
        catch (OperationCanceledException)
        {
            // The connection was stopped.
        }
    }

    private void HandOut(byte[] datagram)
    {
        try
        {
            ReceivedEvent?.Invoke(this, datagram);
        }
        catch (Exception error)
        {
            Log.Error($"[UDP] {LogName} processing error: {error.Message}");
        }
    }
}
