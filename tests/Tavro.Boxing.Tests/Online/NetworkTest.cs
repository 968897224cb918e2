/*
 * Gives its tests a fake server on a loopback socket and keeps them in step with the game by
 * marker datagrams. The constructor starts both connections and learns their addresses. Deliver
 * sends a frame and a marker and waits until the marker has been handled; Sent makes the game send
 * a marker and reads up to it. State, Event and Raw build the frames. Dispose undoes the shared
 * configuration and the static event handler.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Online;
using Tavro.Protocol;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Tests.Online;

/// <summary>Starts both connections towards a loopback socket, through which the test speaks as the server.</summary>
public abstract class NetworkTest : EngineTest
{
    private const byte Marker = 0x7F;
    private const int PatienceMs = 30_000;

    private readonly Dictionary<UDP, IPEndPoint> _addresses = [];
    private readonly SemaphoreSlim _markersHandled = new(0);
    private long _serverTime;

    protected NetworkTest()
    {
        var port = ((IPEndPoint)Server.Client.LocalEndPoint!).Port;
        NetworkConfigManager.Instance.SetConfig(
            new NetworkConfig(ServerPorts.Default with { WorldUdp = port, FightUdp = port })
        );
        UDP.ReceivedEvent += NoteMarker;
        // Both connections use the same server port, so each sends its marker and is received
        // before the next one starts; that ties the address to the right connection.
        foreach (var udp in (UDP[])[World, Fight])
        {
            udp.StartUDP();
            udp.SendData([Marker]);
            IPEndPoint? address = null;
            Server.Receive(ref address);
            _addresses[udp] = address;
        }
        NetworkTemplates.Connections().Spawn();
    }

    protected UDP World { get; } = new(UDPServerType.World);
    protected UDP Fight { get; } = new(UDPServerType.Fight);
    protected UdpClient Server { get; set; } = Listen(port: 0);

    public override void Dispose()
    {
        UDP.ReceivedEvent -= NoteMarker;
        World.StopUDP();
        Fight.StopUDP();
        Server.Dispose();
        NetworkConfigManager.Instance.SetConfig(null);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The timeout makes a missing datagram fail the test with an exception rather than hang it.
    /// </summary>
    protected static UdpClient Listen(int port) =>
        new(new IPEndPoint(IPAddress.Loopback, port)) { Client = { ReceiveTimeout = PatienceMs } };

    protected static FrameWriter Event(PacketType type) =>
        new FrameWriter().Begin(EventHeader.Of(type, wantsAck: false));

    /// <summary>
    /// Writes the bytes as given, with no header added, so that a test can send malformed frames
    /// too.
    /// </summary>
    protected static FrameWriter Raw(string hex) =>
        Convert.FromHexString(hex.Replace(" ", "")).Aggregate(new FrameWriter(), (frame, value) => frame.Write(value));

    /// <summary>Another game's object frame, by default newer than any before.</summary>
    protected FrameWriter State(
        PacketType type,
        int id,
        int owner = 5,
        byte clone = CloneIndexes.Avatar,
        long? time = null,
        int room = 6
    ) =>
        new FrameWriter().Begin(
            new ObjectHeader(FrameKind.ObjectState, room, clone, type, owner, time ?? ++_serverTime, id)
        );

    /// <summary>Returns once the worker has handled the frame, and the main thread has run one frame.</summary>
    protected void Deliver(FrameWriter frame, UDP? connection = null)
    {
        var address = _addresses[connection ?? World];
        Server.Send(frame.Written, address);
        // The marker follows the frame on the same connection, so once it is handled the frame has
        // been too.
        Server.Send([Marker], address);
        Assert.True(_markersHandled.Wait(PatienceMs), "The connection is deaf.");
        RunFrames();
    }

    /// <summary>What the game has sent since the last call, in hexadecimal.</summary>
    protected List<string> Sent()
    {
        World.SendData([Marker]);
        List<string> frames = [];
        // Stops at the marker, so what was sent before it belongs to this call and the next call
        // starts empty.
        for (IPEndPoint? from = null; Server.Receive(ref from) is not [Marker] and var frame; )
            frames.Add(Convert.ToHexString(frame));
        return frames;
    }

    /// <summary>The payloads of the object frames of that type that the game has sent.</summary>
    protected List<string> Sent(PacketType type) =>
        [
            .. Sent()
                .Where(frame => frame.StartsWith("00") && frame[12..20] == Hex((uint)type))
                .Select(frame => frame[52..]),
        ];

    /// <summary>
    /// Gives the digits as they stand in a frame. Sent uses them to match the type at bytes 6 to 9;
    /// the payload starts at byte 26, which is digit 52.
    /// </summary>
    protected static string Hex<T>(T value)
        where T : unmanaged => Convert.ToHexString(new FrameWriter().Begin(value).Written);

    private void NoteMarker(UDP udp, byte[] datagram)
    {
        if (datagram is [Marker])
            _markersHandled.Release();
    }
}
