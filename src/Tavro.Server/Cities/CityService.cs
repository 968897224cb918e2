using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;
using Tavro.Server.Matches;

namespace Tavro.Server.Cities;

/// <summary>Shows the players of each city to one another, and runs its street rings.</summary>
/// <param name="onlookers">The Fight connection, on which street fights are watched.</param>
internal sealed class CityService(MatchService matches, SessionTable onlookers, SteadyClock clock)
{
    private const double GoneToFightSeconds = 1;

    private readonly Dictionary<int, City> _cities = [];
    private readonly Dictionary<Session, Citizen> _citizens = [];
    private readonly FrameWriter _frame = new();

    /// <summary>A frame of a player's avatar. Its room says which city he is in.</summary>
    public void Receive(Session session, in ObjectHeader header, FrameReader payload)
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
                Show(citizen ?? Admit(session, header.Room), header, payload);
        }
        else if (citizen is not null)
        {
            RemoveAvatar(citizen);
        }
    }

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
        var neighbours = _citizens.GetValueOrDefault(asker)?.City.Citizens;
        if (neighbours?.Find(other => other.Session != asker && other.Avatar?.ObjectId == objectId) is not { } subject)
            return;
        asker.Send(UserInfoFrame(subject, objectId));
        if (subject.SkinFrame is { } skin)
            asker.Send(skin);
    }

    /// <summary>A player has been bound to his account: those who asked before then were told of a guest.</summary>
    public void Introduce(Session session)
    {
        if (_citizens.GetValueOrDefault(session) is { Avatar: { } avatar } citizen)
            citizen.City.Relay(UserInfoFrame(citizen, avatar.ObjectId), citizen);
    }

    public void Forget(Session session)
    {
        if (!_citizens.Remove(session, out var citizen))
            return;
        RemoveAvatar(citizen);
        citizen.City.Citizens.Remove(citizen);
        session.Withdraw(PacketType.Corner, PacketType.Countdown, PacketType.RingFight);
        if (citizen.City.Citizens.Count == 0)
            _cities.Remove(citizen.City.Room);
    }

    public void Tick()
    {
        // A game that leaves for the arena stops this connection before its avatar can say goodbye.
        foreach (var (session, citizen) in _citizens)
            if (clock.Now - session.HeardAt >= GoneToFightSeconds && matches.IsFighting(session))
                RemoveAvatar(citizen);

        foreach (var city in _cities.Values)
        {
            foreach (var (index, ring) in city.Rings)
            {
                ring.Tick();
                if (ring.IsDeserted)
                    city.Rings.Remove(index);
            }
        }
    }

    private Citizen Admit(Session session, int room)
    {
        if (!_cities.TryGetValue(room, out var city))
            city = _cities[room] = new City(room);
        var citizen = _citizens[session] = new Citizen(session, city);
        city.Citizens.Add(citizen);
        return citizen;
    }

    private void Show(Citizen citizen, in ObjectHeader header, FrameReader payload)
    {
        if (citizen.Avatar is null)
            foreach (var ring in citizen.City.Rings.Values)
                ring.Describe(citizen);
        var shown = header with { ObjectId = citizen.Avatar?.ObjectId ?? citizen.City.FreeObjectId(header.ObjectId) };
        citizen.Avatar = shown;

        var frame = _frame.Begin(shown).WriteBytes(payload.Rest).Written;
        if (header.Type == PacketType.AvatarSkin)
            citizen.SkinFrame = frame.ToArray();
        if (header.Type != PacketType.AvatarAnimation || citizen.TakeAnimationTurn(payload.Rest, clock.Now))
            citizen.City.Relay(frame, citizen);
    }

    // The server words the goodbye itself, because a player who quits, falls silent or has moved on cannot.
    private void RemoveAvatar(Citizen citizen)
    {
        citizen.City.ReleaseCorner(citizen);
        if (citizen.Avatar is { } avatar)
            citizen.City.Relay(_frame.Begin(avatar with { Type = PacketType.AvatarRemoval }).Written, citizen);
        citizen.Avatar = null;
    }

    private ReadOnlySpan<byte> UserInfoFrame(Citizen subject, int objectId)
    {
        var header = new ObjectEventHeader(FrameKind.ObjectReply, PacketType.UserInfo, objectId, WantsAck: false);
        return subject.Identity.WriteTo(_frame.Begin(header)).Written;
    }
}
