using System.Net;
using System.Net.Sockets;
using Tavro.Protocol.Frames;
using Tavro.Server.Accounts;

namespace Tavro.Server.Connections;

/// <summary>
/// One game on one connection, from its first datagram until it leaves or falls silent. Its unacknowledged events and
/// its allowance are guarded by a lock of its own, since its match may tell it things on a thread of its own.
/// </summary>
internal sealed class Session
{
    /// <summary>
    /// The bytes that may go to a session that is not confirmed, for each byte that came from it. A datagram with a
    /// forged sender then can't bring back much more than itself.
    /// </summary>
    private const int UnconfirmedReplyFactor = 3;

    private readonly IDatagramSender _sender;
    private readonly SteadyClock _clock;
    private readonly Lock _gate = new();
    private readonly Dictionary<PacketType, ResendQueue> _unacknowledged = [];
    private long _allowance;
    private volatile bool _mayResend;
    private volatile bool _isConfirmed;
    private double _heardAt;

    /// <param name="origin">What its host's limits count by: the address, or its IPv6 /64.</param>
    public Session(int id, SocketAddress address, IPAddress origin, IDatagramSender sender, SteadyClock clock)
    {
        (Id, Origin, _sender, _clock) = (id, origin, sender, clock);
        var endPoint = EndPointOf(address);
        (Host, Address) = (endPoint.Address, endPoint.Serialize());
        OpenedAt = _heardAt = clock.Now;
    }

    public int Id { get; }
    public SocketAddress Address { get; }
    public IPAddress Host { get; }
    public IPAddress Origin { get; }
    public double OpenedAt { get; }

    /// <summary>Written on its port's thread as each datagram comes, and read on others.</summary>
    public double HeardAt => Volatile.Read(ref _heardAt);

    /// <summary>
    /// It has acknowledged its id with the id itself, which only one who received it can write. Until then, it may be
    /// an address that was forged.
    /// </summary>
    public bool IsConfirmed => _isConfirmed;

    /// <summary>The owner hash of its object frames, once it has sent one.</summary>
    public int? Owner { get; set; }

    /// <summary>Null for a guest.</summary>
    public Account? Account { get; set; }

    public static IPAddress HostOf(SocketAddress address) => EndPointOf(address).Address;

    /// <summary>A datagram has come from it.</summary>
    public void Hear(int bytes)
    {
        Volatile.Write(ref _heardAt, _clock.Now);
        if (IsConfirmed)
            return;
        lock (_gate)
        {
            _allowance += UnconfirmedReplyFactor * bytes;
            // Only what it sends brings anything back, and the id first, so that a game whose copy was lost can answer.
            _unacknowledged.GetValueOrDefault(PacketType.Session)?.SendIfDue();
        }
    }

    /// <summary>Until the session is confirmed, only within what it has sent.</summary>
    public void Send(ReadOnlySpan<byte> datagram)
    {
        if (!IsConfirmed)
        {
            lock (_gate)
            {
                if (datagram.Length > _allowance)
                    return;
                _allowance -= datagram.Length;
            }
        }
        _sender.Send(datagram, Address);
    }

    /// <summary>Sends the id until it is acknowledged: at first once, and again with each datagram that comes.</summary>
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
            _mayResend = true;
        }
    }

    /// <summary>Gives up the events of those types, which would mislead the game if they arrived now.</summary>
    public void Withdraw(params ReadOnlySpan<PacketType> types)
    {
        lock (_gate)
            foreach (var type in types)
                _unacknowledged.Remove(type);
    }

    /// <summary>It has acknowledged its id with the id itself. Its table has made room for it.</summary>
    public void Confirm()
    {
        lock (_gate)
        {
            _isConfirmed = true;
            _unacknowledged.GetValueOrDefault(PacketType.Session)?.Acknowledge();
        }
    }

    /// <param name="sessionId">The id that an acknowledgement of the session frames carries, if it carries one.</param>
    public void Acknowledge(PacketType type, int? sessionId)
    {
        lock (_gate)
        {
            // A bare acknowledgement is the same for every session, so a sender who never saw the id can write it: it
            // answers an error frame of a session that is confirmed, and nothing else.
            if (type == PacketType.Session && (!IsConfirmed || sessionId is { } id && id != Id))
                return;
            _unacknowledged.GetValueOrDefault(type)?.Acknowledge();
        }
    }

    /// <summary>Sends again what is due, once the session is confirmed. A forged address would have it sent in vain.</summary>
    /// <summary>
    /// Sends again what is due of its unacknowledged events. A session with none is passed over without its lock, since
    /// the table goes through thousands of them every tick under the switchboard's lock.
    /// </summary>
    public void Resend()
    {
        if (!IsConfirmed || !_mayResend)
            return;
        lock (_gate)
        {
            var isWaiting = false;
            foreach (var queue in _unacknowledged.Values)
                isWaiting |= queue.SendIfDue();
            _mayResend = isWaiting;
        }
    }

    private static IPEndPoint EndPointOf(SocketAddress address) =>
        (IPEndPoint)
            new IPEndPoint(
                address.Family == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any,
                0
            ).Create(address);

    private FrameWriter IdFrame() => new FrameWriter().Begin(FrameKind.SessionId).Write(Id);
}
