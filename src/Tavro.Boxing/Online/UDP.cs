using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Web;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>
/// One connection to the game server. The socket only queues datagrams; a worker thread hands them out. A host given by
/// name is looked up off the main thread, and a host that cannot be reached is tried again until the connection stops.
/// </summary>
public sealed class UDP
{
    private const int ReceiveBufferBytes = 1 << 20;
    private const int LargestDatagramBytes = 1 << 16;

    // Between attempts to find and open a host that could not be reached, in real seconds.
    private const float RetrySeconds = 5;

    private readonly BlockingCollection<byte[]> _packets = [];
    private readonly Lock _lock = new();
    private volatile Socket? _socket;
    private CancellationTokenSource? _running;
    private Thread? _workerThread;
    private volatile bool _hasHeard;
    private volatile bool _hasFailed;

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

    /// <summary>Started and not stopped; it may still be looking for its host, and so have no socket yet.</summary>
    public bool IsRunning => _running is not null;

    /// <summary>
    /// Nothing has ever come from the server on this connection, and since it started the host could not be found or
    /// opened, or the server refused a datagram. A server that has answered once and then went away is not meant.
    /// </summary>
    public bool CannotReachServer => IsRunning && _hasFailed && !_hasHeard;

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
        _hasFailed = false;
        _running = new CancellationTokenSource();
        var (stop, previousWorker) = (_running.Token, _workerThread);
        _workerThread = new Thread(() => Work(previousWorker, stop)) { Name = $"UDP {LogName}", IsBackground = true };
        _workerThread.Start();

        // An address needs no looking up, so it is opened at once and the first datagram can go straight away.
        if (!IPAddress.TryParse(host, out var address) || !TryOpen(address, host, port, stop))
            _ = KeepTrying(host, port, stop);
        OnEvent?.Invoke(this);
    }

    /// <summary>Datagrams that are still queued are handed out after the next start.</summary>
    public void StopUDP()
    {
        Socket? socket;
        lock (_lock)
        {
            if (_running is not { } running)
                return;
            _running = null;
            running.Cancel();
            socket = _socket;
            _socket = null;
        }
        socket?.Dispose();
        Log.Info($"[UDP] {LogName} stopped");
    }

    /// <summary>From any thread. A datagram that cannot go is lost, like one that is lost on its way.</summary>
    public void SendData(ReadOnlySpan<byte> datagram)
    {
        try
        {
            if (_socket?.Send(datagram, SocketFlags.None, out var error) is not null && error != SocketError.Success)
                _hasFailed = true;
        }
        catch (ObjectDisposedException)
        {
            // The main thread stopped the connection under an acknowledgement.
        }
    }

    private async Task KeepTrying(string host, int port, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                if (await Find(host, port, stop) is { } address && TryOpen(address, host, port, stop))
                    return;
                await Wait.RealSeconds(RetrySeconds);
            }
        }
        catch (OperationCanceledException)
        {
            // The connection was stopped while it looked.
        }
    }

    private async Task<IPAddress?> Find(string host, int port, CancellationToken stop)
    {
        try
        {
            var addresses = await HostLookup.Find(host, stop);
            return addresses.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)
                ?? addresses.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetworkV6)
                ?? throw new SocketException((int)SocketError.HostNotFound);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            CannotReach(host, port, error);
            return null;
        }
    }

    private bool TryOpen(IPAddress address, string host, int port, CancellationToken stop)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp)
            {
                ReceiveBufferSize = ReceiveBufferBytes,
            };
            socket.Connect(new IPEndPoint(address, port));
        }
        catch (Exception error) when (error is SocketException or ArgumentException or NotSupportedException)
        {
            socket?.Dispose();
            CannotReach(host, port, error);
            return false;
        }

        lock (_lock)
        {
            if (stop.IsCancellationRequested)
            {
                socket.Dispose();
                return true;
            }
            _socket = socket;
        }
        Task.Run(() => Listen(socket, stop), CancellationToken.None);
        Log.Info($"[UDP] {LogName} started: local {((IPEndPoint)socket.LocalEndPoint!).Port} → {host}:{port}");
        return true;
    }

    private void CannotReach(string host, int port, Exception error)
    {
        _hasFailed = true;
        Log.Warning($"[UDP] {LogName} cannot reach {host}:{port}, and tries again: {error.Message}");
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
                (_hasHeard, wasFailing) = (true, false);
            }
            catch (Exception error)
                when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // While the server is away every datagram sent comes back as an error, so only the first is news.
                if (!wasFailing && !stop.IsCancellationRequested)
                {
                    _hasFailed = true;
                    Log.Warning($"[UDP] {LogName} receive error: {error.Message}");
                }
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
        catch (Exception error) when (IsUnreadable(error))
        {
            // What a broken or hostile server sends is its fault, not ours: the datagram is dropped where it arrived.
            Log.Warning($"[UDP] {LogName} processing error: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Error($"[UDP] {LogName} processing error: {error.Message}");
        }
    }

    /// <summary>Whether a handler failed because the datagram ends before its fields do.</summary>
    private static bool IsUnreadable(Exception error) =>
        error is EndOfStreamException
        || error is InvalidOperationException && error.TargetSite?.DeclaringType == typeof(BVByteUnsafe);
}
