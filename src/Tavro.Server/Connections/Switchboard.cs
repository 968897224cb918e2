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
/// Any thread may call it; everything behind it runs under its one lock.
/// </summary>
internal sealed class Switchboard
{
    private const int LargestFrameBytes = 256;

    private readonly Lock _lock = new();
    private readonly FrameWriter _reply = new();
    private readonly SteadyClock _clock;
    private readonly SessionTable _world;
    private readonly SessionTable _fight;
    private readonly MatchService _matches;
    private readonly Matchmaker _matchmaker;
    private readonly CityService _cities;

    /// <param name="sessionsPerHost">How many sessions one address may hold on each connection.</param>
    public Switchboard(
        IDatagramSender world,
        IDatagramSender fight,
        IMatchRecords records,
        TimeProvider time,
        int sessionsPerHost
    )
    {
        _clock = new SteadyClock(time);
        (_world, _fight) = (
            new SessionTable(world, _clock, sessionsPerHost),
            new SessionTable(fight, _clock, sessionsPerHost)
        );
        _matches = new MatchService(records, _clock);
        _matchmaker = new Matchmaker(_matches, records, _clock);
        _cities = new CityService(_matches, _fight, _clock);

        _world.Closed += _cities.Forget;
        _world.Closed += _matches.Abandon;
        _fight.Closed += _matchmaker.Forget;
        _fight.Closed += _matches.Abandon;
    }

    /// <summary>A datagram that is malformed or out of place is dropped without an answer.</summary>
    public void Receive(bool isWorld, SocketAddress from, ReadOnlySpan<byte> datagram)
    {
        if (datagram.Length is 0 or > LargestFrameBytes)
            return;
        lock (_lock)
            if (TableOf(isWorld).Hear(from, datagram.Length) is { } session)
                Route(isWorld, session, new FrameReader(datagram));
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

    /// <summary>Does whatever has fallen due.</summary>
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
    }

    private SessionTable TableOf(bool isWorld) => isWorld ? _world : _fight;

    private void Route(bool isWorld, Session session, FrameReader frame)
    {
        switch (frame.Kind)
        {
            case FrameKind.ObjectState when frame.TryRead(out ObjectHeader header):
                if (TableOf(isWorld).Claim(session, header.Owner, TableOf(!isWorld)))
                    RouteState(isWorld, session, header, frame);
                break;
            case FrameKind.Clock when frame.TryRead(out FrameKind _) && frame.TryRead(out long sentMs):
                session.Send(_reply.Begin(FrameKind.Clock).Write(sentMs).Write(_clock.UnixMs).Written);
                break;
            case FrameKind.Acknowledgement when frame.TryRead(out FrameKind _) && frame.TryRead(out PacketType type):
                session.Acknowledge(type);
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

    private void RouteState(bool isWorld, Session session, in ObjectHeader header, FrameReader payload)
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
                _cities.Receive(session, header, payload);
                break;
        }
    }
}
