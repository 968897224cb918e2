using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Accounts;
using Tavro.Server.Cities;
using Tavro.Server.Matches;

namespace Tavro.Server.Connections;

/// <summary>
/// The World and Fight services without their sockets: it takes each datagram to the city or match that it is for.
/// Any number of threads may call it. Clock requests, and the frames of avatars that are shown and of fighters in a
/// match, are served at once on the calling thread, under locks of their own room or player; everything else runs
/// under the switchboard's one lock.
/// </summary>
internal sealed class Switchboard
{
    /// <summary>The longest datagram that a game sends, and so the longest frame that is relayed.</summary>
    public const int LargestFrameBytes = 256;

    private const int ClockReplyBytes = 17;

    private readonly Lock _lock = new();
    private readonly Relay _relay;
    private int _isRefreshing;
    private readonly FrameWriter _reply = new();
    private readonly SteadyClock _clock;
    private readonly SessionTable _world;
    private readonly SessionTable _fight;
    private readonly MatchService _matches;
    private readonly Matchmaker _matchmaker;
    private readonly CityService _cities;

    /// <param name="sessionsPerHost">How many sessions one address may hold on each connection.</param>
    /// <param name="relaySenders">
    /// One for each queue that sends the cities' frames on the thread pool, from the World port; with none, the caller
    /// sends.
    /// </param>
    /// <param name="lanes">Those that send the players' outboxes of the cities' frames; with none, each frame goes at once.</param>
    /// <param name="lateShare">Stands in for each city's own share of late frames, by its room, for a test.</param>
    public Switchboard(
        IDatagramSender world,
        IDatagramSender fight,
        IMatchRecords records,
        TimeProvider time,
        int sessionsPerHost,
        CrowdOptions? crowd = null,
        IReadOnlyList<IDatagramSender>? relaySenders = null,
        IReadOnlyList<OutboxLane>? lanes = null,
        Func<int, double>? lateShare = null,
        Action<string>? log = null
    )
    {
        crowd ??= new CrowdOptions();
        log ??= _ => { };
        var relay = _relay = new Relay(world, relaySenders ?? [], crowd, time, log, lanes);
        _clock = new SteadyClock(time);
        (_world, _fight) = (
            new SessionTable(world, _clock, sessionsPerHost),
            new SessionTable(fight, _clock, sessionsPerHost)
        );
        _matches = new MatchService(records, _clock);
        _matchmaker = new Matchmaker(_matches, records, _clock);
        _cities = new CityService(_matches, _fight, _clock, crowd, relay, log, lateShare);

        _world.Closed += _cities.Forget;
        _world.Closed += _matches.Abandon;
        _fight.Closed += _matchmaker.Forget;
        _fight.Closed += _matches.Abandon;
    }

    /// <summary>A datagram that is malformed or out of place is dropped without an answer.</summary>
    /// <param name="arrivedAt">The stopwatch's timestamp when it reached the server; by default, now.</param>
    public void Receive(bool isWorld, SocketAddress from, ReadOnlySpan<byte> datagram, long? arrivedAt = null)
    {
        if (datagram.Length is 0 or > LargestFrameBytes)
            return;
        var at = arrivedAt ?? Stopwatch.GetTimestamp();
        if (TableOf(isWorld).Find(from) is { IsConfirmed: true } known && TryServeAtOnce(isWorld, known, datagram, at))
            return;
        lock (_lock)
            if (TableOf(isWorld).Hear(from, datagram.Length) is { } session)
                Route(isWorld, session, new FrameReader(datagram), at);
    }

    public bool Bind(bool isWorld, int sessionId, Account account)
    {
        lock (_lock)
        {
            if (TableOf(isWorld).Bind(sessionId, account) is not { } session)
                return false;
            _cities.Introduce(session);
            return true;
        }
    }

    /// <summary>Once the ports are closed.</summary>
    public void Close() => _relay.Close();

    /// <summary>Does whatever has fallen due. The refresh of far sights runs after the lock, and once at a time.</summary>
    public void Tick()
    {
        lock (_lock)
        {
            _world.Tick();
            _fight.Tick();
            _matchmaker.Tick();
            _matches.Tick();
            _cities.Tick();
        }
        if (Interlocked.Exchange(ref _isRefreshing, 1) == 1)
            return;
        try
        {
            _cities.Refresh();
        }
        finally
        {
            Volatile.Write(ref _isRefreshing, 0);
        }
    }

    private SessionTable TableOf(bool isWorld) => isWorld ? _world : _fight;

    /// <summary>The busy frames of a session that has confirmed its id. False when they need the lock.</summary>
    private bool TryServeAtOnce(bool isWorld, Session session, ReadOnlySpan<byte> datagram, long arrivedAt)
    {
        var frame = new FrameReader(datagram);
        switch (frame.Kind)
        {
            case FrameKind.Clock when frame.TryRead(out FrameKind _) && frame.TryRead(out long sentMs):
                session.Hear(datagram.Length);
                Span<byte> reply = stackalloc byte[ClockReplyBytes];
                reply[0] = (byte)FrameKind.Clock;
                BinaryPrimitives.WriteInt64LittleEndian(reply[1..], sentMs);
                BinaryPrimitives.WriteInt64LittleEndian(reply[9..], _clock.UnixMs);
                session.Send(reply);
                return true;
            case FrameKind.ObjectState when frame.TryRead(out ObjectHeader header) && session.Owner == header.Owner:
                session.Hear(datagram.Length);
                return Match.IsAbout(header.Type)
                    ? _matches.TryReceive(session, header, frame)
                    : isWorld && _cities.TryRelay(session, header, frame, arrivedAt);
            default:
                return false;
        }
    }

    private void Route(bool isWorld, Session session, FrameReader frame, long arrivedAt)
    {
        // An unconfirmed session may be a stranger's claim to another's address: it is told the time and heard
        // confirming, and it shows nobody anything, so that many such cost little and their going is news to nobody.
        if (!session.IsConfirmed && frame.Kind is not (FrameKind.Clock or FrameKind.Acknowledgement))
            return;
        switch (frame.Kind)
        {
            case FrameKind.ObjectState when frame.TryRead(out ObjectHeader header):
                if (TableOf(isWorld).Claim(session, header.Owner, TableOf(!isWorld)))
                    RouteState(isWorld, session, header, frame, arrivedAt);
                break;
            case FrameKind.Clock when frame.TryRead(out FrameKind _) && frame.TryRead(out long sentMs):
                session.Send(_reply.Begin(FrameKind.Clock).Write(sentMs).Write(_clock.UnixMs).Written);
                break;
            case FrameKind.Acknowledgement when frame.TryRead(out FrameKind _) && frame.TryRead(out PacketType type):
                TableOf(isWorld).Acknowledge(session, type, frame.TryRead(out int id) ? id : null);
                break;
            case FrameKind.Event when frame.TryRead(out EventHeader header) && header.Type == PacketType.Corner:
                if (frame.TryRead(out CornerClaim claim))
                    _cities.Claim(session, claim);
                break;
            case FrameKind.ObjectRequest when frame.TryRead(out ObjectEventHeader header):
                if (header.Type == PacketType.UserInfo)
                    _cities.AnswerUserInfo(session, header.ObjectId);
                break;
        }
    }

    private void RouteState(bool isWorld, Session session, in ObjectHeader header, FrameReader payload, long arrivedAt)
    {
        switch (header.Type)
        {
            case PacketType.Exit:
                TableOf(isWorld).Close(session);
                break;
            case PacketType.MatchSearch:
                if (!isWorld && payload.TryRead(out MatchSearch search))
                    _matchmaker.Search(session, search);
                break;
            case PacketType.Vitals when !isWorld && header.Room == ObjectHeader.NoRoom && _matches.TryLeave(session):
                break;
            case var type when Match.IsAbout(type):
                _matches.Receive(session, header, payload);
                break;
            case var _ when isWorld:
                _cities.Receive(session, header, payload, arrivedAt);
                break;
        }
    }
}
