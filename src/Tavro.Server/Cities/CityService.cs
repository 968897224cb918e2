using System.Collections.Concurrent;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;
using Tavro.Server.Matches;

namespace Tavro.Server.Cities;

/// <summary>
/// Shows the players of each city to one another, and runs its street rings. All but <see cref="TryRelay"/> and
/// <see cref="Refresh"/> run under the switchboard's lock.
/// </summary>
/// <param name="onlookers">The Fight connection, on which street fights are watched.</param>
/// <param name="lateShare">Stands in for each city's own share of late frames, by its room, for a test.</param>
internal sealed class CityService(
    MatchService matches,
    SessionTable onlookers,
    SteadyClock clock,
    CrowdOptions crowd,
    Relay relay,
    Action<string> log,
    Func<int, double>? lateShare = null
)
{
    private const double GoneToFightSeconds = 1;

    private readonly Dictionary<int, City> _cities = [];
    private readonly ConcurrentDictionary<Session, Citizen> _citizens = [];
    private readonly FrameWriter _frame = new();
    private City[] _cityList = [];
    private double _judgedAt = clock.Now;
    private long[] _offered = [];

    /// <summary>A frame of a player's avatar. Its room says which city he is in.</summary>
    /// <param name="arrivedAt">The stopwatch's timestamp when its datagram reached the server.</param>
    public void Receive(Session session, in ObjectHeader header, FrameReader payload, long arrivedAt)
    {
        var citizen = _citizens.GetValueOrDefault(session);
        if (citizen is not null && citizen.City.Room != header.Room)
        {
            Forget(session);
            citizen = null;
        }

        if (header.Type != PacketType.AvatarRemoval)
        {
            if (header.Room >= 0)
                Show(citizen ?? Admit(session, header.Room), header, payload, arrivedAt);
        }
        else if (citizen is not null)
        {
            RemoveAvatar(citizen);
        }
    }

    /// <summary>
    /// Relays a frame of an avatar that is already shown, on any thread and without the switchboard's lock. False
    /// when the frame needs the city service itself.
    /// </summary>
    public bool TryRelay(Session session, in ObjectHeader header, FrameReader payload, long arrivedAt) =>
        header.Type is PacketType.AvatarPosition or PacketType.AvatarAnimation or PacketType.AvatarSkin
        && _citizens.TryGetValue(session, out var citizen)
        && citizen.City.Room == header.Room
        && citizen.City.Relay(citizen, header, payload.Rest, clock.Now, arrivedAt);

    public void Claim(Session session, CornerClaim claim)
    {
        if (!_citizens.TryGetValue(session, out var citizen) || claim.Ring is < 0 or >= Countdown.FirstArenaRoom)
            return;

        var city = citizen.City;
        city.ReleaseCorner(citizen);
        if (!claim.IsTaken.IsOne)
            return;
        if (!city.Rings.TryGetValue(claim.Ring, out var ring))
            ring = city.Rings[claim.Ring] = new StreetRing(claim.Ring, city, matches, onlookers, clock);
        ring.Claim(citizen, claim.IsSecond.IsOne);
        session.InviteToBind();
    }

    public void AnswerUserInfo(Session asker, int objectId)
    {
        if (
            _citizens.GetValueOrDefault(asker)?.City.Shown.GetValueOrDefault(objectId) is not { } subject
            || subject.Session == asker
        )
            return;
        asker.Send(UserInfoFrame(subject, objectId));
        City.SendSkin(subject, asker);
    }

    /// <summary>A player has been bound to his account: those who asked before then were told of a guest.</summary>
    public void Introduce(Session session)
    {
        if (_citizens.GetValueOrDefault(session) is { Avatar: { } avatar } citizen)
            citizen.City.Broadcast(UserInfoFrame(citizen, avatar.ObjectId), citizen);
    }

    public void Forget(Session session)
    {
        if (!_citizens.TryRemove(session, out var citizen))
            return;
        RemoveAvatar(citizen);
        citizen.City.Leave(citizen);
        session.Withdraw(PacketType.Corner, PacketType.Countdown, PacketType.RingFight);
        if (citizen.City.Citizens.Count == 0)
        {
            _cities.Remove(citizen.City.Room);
            _cityList = [.. _cities.Values];
        }
    }

    public void Tick()
    {
        // A game that leaves for the arena stops this connection before its avatar can say goodbye.
        foreach (var city in _cities.Values)
        {
            foreach (var citizen in city.Citizens)
                if (clock.Now - citizen.Session.HeardAt >= GoneToFightSeconds && matches.IsFighting(citizen.Session))
                    RemoveAvatar(citizen);
            foreach (var (index, ring) in city.Rings)
            {
                ring.Tick();
                if (ring.IsDeserted)
                    city.Rings.Remove(index);
            }
        }
    }

    /// <summary>
    /// Refreshes what each player sees from afar, and once a window lets each city judge its crowd. Outside the
    /// switchboard's lock, one thread at a time.
    /// </summary>
    public void Refresh()
    {
        var now = clock.Now;
        var cities = Volatile.Read(ref _cityList);
        foreach (var city in cities)
            city.Refresh(now);
        if (now - _judgedAt < CrowdGauge.WindowSeconds)
            return;
        _judgedAt = now;
        if (_offered.Length < cities.Length)
            _offered = new long[cities.Length];
        // A relay without queues is always busy, since its callers send, but never full: their time is their own.
        var busy = relay.TakeBusyShare();
        var (total, isBusy) = (0L, busy is null || busy >= crowd.BusyShare);
        var (hasRoom, isFull) = (busy < crowd.RoomShare, busy >= crowd.FullShare);
        for (var i = 0; i < cities.Length; i++)
            total += _offered[i] = cities[i].TakeOffered();
        for (var i = 0; i < cities.Length; i++)
        {
            var mayBend = isBusy && _offered[i] >= crowd.BendingShare * total;
            cities[i].Judge(_offered[i], lateShare?.Invoke(cities[i].Room), mayBend, !isBusy, hasRoom, isFull, now);
        }
    }

    private Citizen Admit(Session session, int room)
    {
        if (!_cities.TryGetValue(room, out var city))
        {
            city = _cities[room] = new City(room, crowd, relay, log);
            _cityList = [.. _cities.Values];
        }
        var citizen = _citizens[session] = new Citizen(session, city, crowd)
        {
            Outbox = relay.OpenOutbox(session, city),
        };
        city.Join(citizen);
        return citizen;
    }

    private void Show(Citizen citizen, in ObjectHeader header, FrameReader payload, long arrivedAt)
    {
        if (citizen.Avatar is null)
        {
            foreach (var ring in citizen.City.Rings.Values)
                ring.Describe(citizen);
            citizen.City.Show(citizen, header with { ObjectId = citizen.City.FreeObjectId(header.ObjectId) });
        }
        citizen.City.Relay(citizen, header, payload.Rest, clock.Now, arrivedAt);
    }

    // The server words the goodbye itself, because a player who quits, falls silent or has moved on cannot.
    private void RemoveAvatar(Citizen citizen)
    {
        citizen.City.ReleaseCorner(citizen);
        citizen.City.Hide(citizen);
    }

    private ReadOnlySpan<byte> UserInfoFrame(Citizen subject, int objectId)
    {
        var header = new ObjectEventHeader(FrameKind.ObjectReply, PacketType.UserInfo, objectId, WantsAck: false);
        return subject.Identity.WriteTo(_frame.Begin(header)).Written;
    }
}
