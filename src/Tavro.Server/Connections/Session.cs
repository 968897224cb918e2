using System.Net;
using Tavro.Protocol.Frames;
using Tavro.Server.Accounts;

namespace Tavro.Server.Connections;

/// <summary>
/// One game on one connection, from its first datagram until it leaves or falls silent. Its unacknowledged events are
/// guarded by a lock of its own, since its match may tell it things on a thread of its own.
/// </summary>
internal sealed class Session
{
    private readonly IDatagramSender _sender;
    private readonly SteadyClock _clock;
    private readonly Lock _gate = new();
    private readonly Dictionary<PacketType, ResendQueue> _unacknowledged = [];

    public Session(int id, SocketAddress address, IDatagramSender sender, SteadyClock clock)
    {
        (Id, _sender, _clock) = (id, sender, clock);
        var endPoint = (IPEndPoint)new IPEndPoint(IPAddress.Any, 0).Create(address);
        (Host, Address) = (endPoint.Address, endPoint.Serialize());
        OpenedAt = HeardAt = clock.Now;
    }

    public int Id { get; }
    public SocketAddress Address { get; }
    public IPAddress Host { get; }
    public double OpenedAt { get; }
    public double HeardAt { get; set; }

    /// <summary>It has acknowledged its id, as only a game does.</summary>
    public bool IsConfirmed { get; private set; }

    /// <summary>The owner hash of its object frames, once it has sent one.</summary>
    public int? Owner { get; set; }

    /// <summary>Null for a guest.</summary>
    public Account? Account { get; set; }

    public void Send(ReadOnlySpan<byte> datagram) => _sender.Send(datagram, Address);

    /// <summary>Sends the id until it is acknowledged.</summary>
    public void Greet() => SendUntilAcknowledged(PacketType.Session, IdFrame());

    /// <summary>A game binds its session only on hearing the id, so one whose request failed must hear it again.</summary>
    public void InviteToBind()
    {
        if (IsConfirmed && Account is null)
            Send(IdFrame().Written);
    }

    /// <summary>Sends an event until it is acknowledged.</summary>
    public void Tell<T>(PacketType type, T payload)
        where T : unmanaged => Tell(type, frame => frame.Write(payload));

    public void Tell(PacketType type, Action<FrameWriter> writePayload)
    {
        var frame = new FrameWriter().Begin(EventHeader.Of(type, wantsAck: true));
        writePayload(frame);
        SendUntilAcknowledged(type, frame);
    }

    public void SendUntilAcknowledged(PacketType type, FrameWriter frame)
    {
        lock (_gate)
        {
            if (!_unacknowledged.TryGetValue(type, out var queue))
            {
                var patience = type == PacketType.Session ? double.PositiveInfinity : SessionTable.SilenceSeconds;
                queue = _unacknowledged[type] = new ResendQueue(this, _clock, patience);
            }
            queue.Add(frame.Written.ToArray());
        }
    }

    /// <summary>Gives up the events of those types, which would mislead the game if they arrived now.</summary>
    public void Withdraw(params ReadOnlySpan<PacketType> types)
    {
        lock (_gate)
            foreach (var type in types)
                _unacknowledged.Remove(type);
    }

    public void Acknowledge(PacketType type)
    {
        lock (_gate)
        {
            IsConfirmed |= type == PacketType.Session;
            _unacknowledged.GetValueOrDefault(type)?.Acknowledge();
        }
    }

    public void Resend()
    {
        lock (_gate)
            foreach (var queue in _unacknowledged.Values)
                queue.SendIfDue();
    }

    private FrameWriter IdFrame() => new FrameWriter().Begin(FrameKind.SessionId).Write(Id);
}
