using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Protocol.Frames;

namespace Tavro.Journeys.Online;

/// <summary>One connection of a player who is only a script. Its frames are stamped with the stopwatch.</summary>
public sealed class Puppet : IDisposable
{
    private readonly UdpClient _socket;
    private readonly FrameWriter _frame = new();
    private readonly TaskCompletionSource<int> _sessionId = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly int _owner = Random.Shared.Next();

    public Puppet(int port)
    {
        _socket = new UdpClient($"{IPAddress.Loopback}", port);
        Ping();
        _ = Task.Run(Listen);
    }

    /// <summary>Raised for each frame of another puppet, with the time that it took to arrive.</summary>
    public event Action<TimeSpan>? Relayed;

    public int Room { get; set; } = ObjectHeader.NoRoom;
    public Task<int> SessionId => _sessionId.Task;

    public void Ping() => _socket.Send(_frame.Begin(FrameKind.Clock).Write(0L).Written);

    public void Send<T>(PacketType type, T payload)
        where T : unmanaged
    {
        var header = new ObjectHeader(
            FrameKind.ObjectState,
            Room,
            CloneIndexes.Avatar,
            type,
            _owner,
            Stopwatch.GetTimestamp(),
            _owner
        );
        _socket.Send(_frame.Begin(header).Write(payload).Written);
    }

    public void Dispose() => _socket.Dispose();

    private async Task Listen()
    {
        var buffer = new byte[512];
        while (true)
            Take(new FrameReader(buffer.AsSpan(0, await _socket.Client.ReceiveAsync(buffer.AsMemory()))));
    }

    private void Take(FrameReader frame)
    {
        switch (frame.Kind)
        {
            case FrameKind.ObjectState:
                Relayed?.Invoke(Stopwatch.GetElapsedTime(frame.Read<ObjectHeader>().Time));
                break;
            case FrameKind.SessionId:
                frame.Read<FrameKind>();
                _sessionId.TrySetResult(frame.Read<int>());
                Acknowledge(PacketType.Session);
                break;
            case FrameKind.Event:
                var type = frame.Read<EventHeader>().Type;
                Room = type == PacketType.MatchFound ? frame.Read<int>() : Room;
                Acknowledge(type);
                break;
        }
    }

    private void Acknowledge(PacketType type) =>
        _socket.Send(new FrameWriter().Begin(FrameKind.Acknowledgement).Write(type).Written);
}
