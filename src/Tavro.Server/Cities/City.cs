using System.Diagnostics;
using System.Net;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// The players who share a world index, and the rings that they have stepped into. Its list of citizens, rings and
/// ids belong to the city service, under its lock; the relay of avatars' frames runs on any thread beside it, under
/// locks of this city and of each citizen alone. It bends under its own crowd, and no other city's.
/// </summary>
internal sealed class City(int room, CrowdOptions crowd, Relay relay, Action<string> log)
{
    private static readonly int HeaderBytes = Unsafe.SizeOf<ObjectHeader>();

    /// <summary>
    /// The share of a player's skin frames that go to those near him while his skin stays the same, in a city served in
    /// full: a game sends one each second, and they had been a tenth of what a crowd sent each other.
    /// </summary>
    private const double UnchangedSkinShare = 0.2;

    private readonly long _staleTicks = (long)(crowd.StaleMilliseconds * Stopwatch.Frequency / 1000);

    /// <summary>
    /// How far the city is bent: not at all unless it is more crowded than the server can serve. Then the near poses go
    /// first, since a game holds the last pose that it was sent, and the positions after them, and of each those
    /// farther from their sender first.
    /// </summary>
    private readonly CrowdGauge _gauge = new(room, crowd, log);
    private long _offered;
    private long _relayed;
    private long _late;
    private long _longLate;

    [ThreadStatic]
    private static List<Citizen>? t_nearby;

    [ThreadStatic]
    private static List<SocketAddress>? t_addresses;

    private readonly CityGrid _grid = new(crowd.NearMetres);
    private readonly Lock _membersLock = new();
    private readonly List<Citizen> _members = [];
    private readonly FarView _farView = new(crowd);
    private Citizen[] _snapshot = [];

    public int Room => room;

    /// <summary>Whether its players get fewer frames of those near them than in full. Read on any thread.</summary>
    public bool IsBent => _gauge.Steps > 0;

    public List<Citizen> Citizens { get; } = [];
    public Dictionary<int, StreetRing> Rings { get; } = [];

    /// <summary>The citizens by the object id that their avatars are shown under.</summary>
    public Dictionary<int, Citizen> Shown { get; } = [];

    /// <summary>Sends a frame to every other citizen, wherever he stands.</summary>
    public void Broadcast(ReadOnlySpan<byte> frame, Citizen sender)
    {
        foreach (var citizen in Citizens)
            if (citizen != sender)
                citizen.Session.Send(frame);
    }

    /// <summary>
    /// The id that a new avatar is shown under. Games tell avatars apart by id alone, so a player who came with
    /// another's could steer, freeze, rename or remove that player's avatar.
    /// </summary>
    public int FreeObjectId(int wanted)
    {
        while (Shown.ContainsKey(wanted))
            wanted = Random.Shared.Next();
        return wanted;
    }

    public void ReleaseCorner(Citizen citizen)
    {
        foreach (var ring in Rings.Values)
            ring.Release(citizen);
    }

    public void Join(Citizen citizen)
    {
        Citizens.Add(citizen);
        lock (_membersLock)
            _members.Add(citizen);
    }

    public void Leave(Citizen citizen)
    {
        Citizens.Remove(citizen);
        lock (citizen.Gate)
            _grid.Remove(citizen);
        lock (_membersLock)
            _members.Remove(citizen);
    }

    /// <summary>Gives the citizen an avatar, shown under that header from now on.</summary>
    public void Show(Citizen citizen, in ObjectHeader avatar)
    {
        citizen.Avatar = avatar;
        Shown[avatar.ObjectId] = citizen;
        lock (citizen.Gate)
            (citizen.ShownId, citizen.IsShown) = (avatar.ObjectId, true);
    }

    /// <summary>Takes his avatar away, and tells everybody, since those far off may still hold it.</summary>
    public void Hide(Citizen citizen)
    {
        if (citizen.Avatar is not { } avatar)
            return;
        citizen.Avatar = null;
        Shown.Remove(avatar.ObjectId);
        Span<byte> removal = stackalloc byte[HeaderBytes];
        MemoryMarshal.Write(removal, avatar with { Type = PacketType.AvatarRemoval });
        lock (citizen.Gate)
        {
            citizen.IsShown = false;
            (citizen.MotionCount, citizen.AnimationCount, citizen.SkinCount) = (0, 0, 0);
            citizen.Motion.Clear();
            citizen.Animation.Clear();
            citizen.Skin.Clear();
            relay.SendGoodbye(citizen, removal);
        }
    }

    /// <summary>
    /// Relays a frame of a citizen's avatar to those near him, on the receiving thread. False when he has no avatar
    /// yet, which the city service must give him first. A frame that has waited too long, or that he sends beyond his
    /// budget, is dropped before it places him or is kept.
    /// </summary>
    /// <param name="now">In seconds, on the switchboard's clock.</param>
    /// <param name="arrivedAt">The stopwatch's timestamp when the datagram reached the server.</param>
    public bool Relay(Citizen sender, in ObjectHeader header, ReadOnlySpan<byte> payload, double now, long arrivedAt)
    {
        lock (sender.Gate)
        {
            if (!sender.IsShown)
                return false;
            if (Stopwatch.GetTimestamp() - arrivedAt > _staleTicks)
                return true;
            if (header.Type == PacketType.AvatarAnimation && !sender.TakeAnimationTurn(payload, now))
                return true;
            if (!sender.Budget.TryTake(now))
                return true;
            Interlocked.Increment(ref _offered);

            Span<byte> frame = stackalloc byte[HeaderBytes + payload.Length];
            MemoryMarshal.Write(frame, header with { ObjectId = sender.ShownId });
            payload.CopyTo(frame[HeaderBytes..]);

            var (turn, reach, passes) = (0, float.PositiveInfinity, true);
            switch (header.Type)
            {
                case PacketType.AvatarPosition:
                    if (payload.Length >= Unsafe.SizeOf<Vector3>() && MemoryMarshal.Read<Vector3>(payload) is var at)
                        if (float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z))
                            _grid.Place(sender, at);
                    sender.Motion.Keep(frame);
                    (turn, reach) = (sender.MotionCount++, _gauge.PositionReach);
                    break;
                case PacketType.AvatarAnimation:
                    sender.Animation.Keep(frame);
                    (turn, reach) = (sender.AnimationCount++, _gauge.PoseReach);
                    break;
                case PacketType.AvatarSkin:
                    // A game sends its skin each second, and one that is not new changes nothing: a game that sees an
                    // avatar for the first time asks for the player's name and is sent his skin with it. So a change
                    // goes to those near at once, and the same skin again only now and then, for a game that lost the
                    // change, in a bent city as seldom again as the positions.
                    var isChanged = !sender.Skin.Says(frame, HeaderBytes);
                    sender.Skin.Keep(frame);
                    passes = isChanged || Passes(sender.SkinCount++, UnchangedSkinShare * _gauge.PositionShare);
                    break;
            }
            // Until he has said where he is, nobody is near him: his frames are kept for when he is placed.
            if (passes && sender.IsPlaced)
                relay.Send(sender, frame, arrivedAt, turn, reach);
            return true;
        }
    }

    /// <summary>Sends his latest skin frame, if he has sent one.</summary>
    public static void SendSkin(Citizen subject, Connections.Session to)
    {
        lock (subject.Gate)
            if (subject.IsShown && !subject.Skin.IsEmpty)
                to.Send(subject.Skin.Bytes);
    }

    /// <summary>
    /// Keeps each citizen seeing the nearest of those beyond the near distance, refreshed less often the farther they
    /// are. One thread at a time.
    /// </summary>
    public void Refresh(double now)
    {
        int count;
        lock (_membersLock)
        {
            if (_snapshot.Length < _members.Count)
                _snapshot = new Citizen[_members.Count * 2];
            _members.CopyTo(_snapshot);
            count = _members.Count;
        }

        var members = _snapshot.AsSpan(0, count);
        _farView.Refresh(members, now, _gauge.FarWait);
        members.Clear();
    }

    /// <summary>How many of its frames have come to be relayed since the last call. One caller at a time.</summary>
    public long TakeOffered() => Interlocked.Exchange(ref _offered, 0);

    /// <summary>Tells the city's gauge of its frames in the window that has ended. One caller at a time.</summary>
    /// <param name="offered">Its frames that came to be relayed in the window.</param>
    /// <param name="lateShare">The share of the city's frames in the window that waited too long; by default its own.</param>
    /// <param name="mayBend">
    /// False when thinning its frames would free nothing: they are too few beside the other cities', or the relay is
    /// mostly idle.
    /// </param>
    /// <param name="isIdle">The relay has hardly been sending, so that the city counts as calm.</param>
    /// <param name="hasRoom">The relay could have sent more, so that a bent city counts as calm while few are late.</param>
    /// <param name="isFull">The relay has hardly rested, so that a bent city counts as late.</param>
    public void Judge(long offered, double? lateShare, bool mayBend, bool isIdle, bool hasRoom, bool isFull, double now)
    {
        var (relayed, late, longLate) = TakeRelayedCounts();
        double ShareOf(long count) => relayed == 0 ? 0 : (double)count / relayed;
        _gauge.Judge(
            lateShare ?? ShareOf(late),
            lateShare is null ? ShareOf(longLate) : 0,
            offered,
            mayBend,
            isIdle,
            hasRoom,
            isFull,
            now
        );
    }

    /// <summary>
    /// How many of its frames have had their turn in the relay since the last call, and of them how many waited too long
    /// and longer than a bent city's may. One caller at a time.
    /// </summary>
    public (long Relayed, long Late, long LongLate) TakeRelayedCounts() =>
        (
            Interlocked.Exchange(ref _relayed, 0),
            Interlocked.Exchange(ref _late, 0),
            Interlocked.Exchange(ref _longLate, 0)
        );

    /// <summary>Frames of the city have had their turn in the relay, in time or not.</summary>
    /// <param name="late">Of them, those that waited too long.</param>
    /// <param name="longLate">Of them, those that waited longer than a bent city's frames may.</param>
    public void CountRelayed(int count, int late, int longLate)
    {
        Interlocked.Add(ref _relayed, count);
        if (late > 0)
            Interlocked.Add(ref _late, late);
        if (longLate > 0)
            Interlocked.Add(ref _longLate, longLate);
    }

    /// <summary>
    /// Sends a frame from the relay: a goodbye to everybody, any other to those near the sender whom it reaches, all at
    /// once on the port, or into their outboxes while the relay gathers them. Those not yet confirmed get theirs within
    /// what they have sent.
    /// </summary>
    public void Deliver(RelayWork work, IDatagramSender port)
    {
        var (nearby, addresses) = (t_nearby ??= [], t_addresses ??= []);
        if (!work.IsGoodbye)
        {
            _grid.CollectNear(work.Sender.Position, crowd.NearMetres, nearby);
        }
        else
        {
            lock (_membersLock)
                nearby.AddRange(_members);
        }
        foreach (var citizen in nearby)
            if (citizen != work.Sender && Reaches(work, citizen))
            {
                if (!citizen.Session.IsConfirmed)
                    citizen.Session.Send(work.Bytes);
                else if (!work.IsGoodbye && relay.Gathers && citizen.Outbox is { } outbox)
                    outbox.Add(work.Bytes, work.ArrivedAt, Vector3.Distance(work.Sender.Position, citizen.Position));
                else
                    addresses.Add(citizen.Session.Address);
            }
        port.Send(work.Bytes, CollectionsMarshal.AsSpan(addresses));
        nearby.Clear();
        addresses.Clear();
    }

    /// <summary>
    /// Whether a frame goes to one of those near its sender: always within its reach, and beyond it to a share that
    /// falls with the square of his distance, so that the nearest in a crowd see the most of each other.
    /// </summary>
    private bool Reaches(in RelayWork work, Citizen listener)
    {
        if (work.Reach >= crowd.NearMetres)
            return true;
        var (squared, reachSquared) = (
            Vector3.DistanceSquared(work.Sender.Position, listener.Position),
            work.Reach * work.Reach
        );
        return squared <= reachSquared || Passes(work.Turn, reachSquared / squared);
    }

    /// <summary>
    /// Whether the frame that is the count-th of its kind passes when that share of them does: spread evenly, and the
    /// first always.
    /// </summary>
    private static bool Passes(int count, double share) =>
        share >= 1 || Math.Ceiling((count + 1) * share) > Math.Ceiling(count * share);
}
