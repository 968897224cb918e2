using System.Net;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>
/// A player who walks the ground of a city at the game's walking pace, from place to place: to the rings and the
/// teleports to stand and watch, to a spot anywhere, and now and then back to the spawn point, as a player does who
/// comes back from a fight or from another city. Ten positions and ten animations a second.
/// </summary>
internal sealed class Walker : Simulated
{
    /// <summary>In metres a second: the game's walk.</summary>
    public const float Speed = 2.2f;

    private const int StepsPerSecond = 20;

    /// <summary>
    /// The share of choices that bring him back to the spawn point, where every arrival stands: after a fight, from
    /// another city, from the gym. He spends a few seconds there reading the signs, and the ways to the rings and the
    /// teleports pass it, so that about one player in ten stands within the near distance of it.
    /// </summary>
    private const double ArrivalShare = 0.1;

    /// <summary>The share of choices that take him to a ring, a teleport or the gym, to stand about.</summary>
    private const double MarkShare = 0.4;

    private readonly CityGround _ground;
    private readonly int _room;
    private readonly Random _random = new(Random.Shared.Next());
    private readonly Lock _dueLock = new();
    private readonly HashSet<(int Owner, long Time)> _due = [];
    private readonly HashSet<(int Owner, long Time)> _duePoses = [];
    private int _cell;
    private int _next;
    private int[] _goal;
    private int _stopWithin;
    private int _dwellSeconds;
    private bool _isDwelling = true;
    private long _dwellUntil;
    private long _lastStep = long.MinValue;
    private Vector3 _heading = Vector3.Forward;

    public Walker(IPEndPoint server, CrowdLoad load, int room, CityGround ground)
        : base(server, load)
    {
        (_ground, _room) = (ground, room);
        _cell = _next = _random.Next(ground.Count);
        At = ground.PlaceOf(_cell);
        _goal = ground.Goals[0];
    }

    /// <summary>Where he last said he was. Other threads may read it half written, which only blurs a distance.</summary>
    public Vector3 At { get; private set; }

    /// <summary>The position frames that it sent while the load was measured.</summary>
    public int PositionsSent { get; set; }

    /// <summary>
    /// Of the positions due to him while he tallied, those that came, and those that never did. Poses are timed as they
    /// come, but not counted: the server lets a game's poses through only so often, and its positions always.
    /// </summary>
    public long Came { get; private set; }

    public long Missed
    {
        get
        {
            lock (_dueLock)
                return _due.Count;
        }
    }

    /// <summary>While set, it counts the frames due to it, and those that come, from nought.</summary>
    public bool Tallies
    {
        get;
        set
        {
            lock (_dueLock)
                if (value)
                {
                    _due.Clear();
                    _duePoses.Clear();
                    Came = 0;
                }
            field = value;
        }
    }

    /// <summary>A frame that another sent while he stood within the near distance of him.</summary>
    public void Expect(int owner, long time, bool isPosition)
    {
        lock (_dueLock)
            (isPosition ? _due : _duePoses).Add((owner, time));
    }

    public override void Play(long step)
    {
        Room = _room;
        if (step <= _lastStep)
            return;
        _lastStep = step;
        var velocity = Walk(step);
        if (step % 2 == 0)
        {
            var motion = new Motion(At, Quaternion.Look(_heading), velocity, default, default);
            var time = Send(PacketType.AvatarPosition, motion);
            if (Load.IsMeasuring)
            {
                PositionsSent++;
                Load.Sent(this, time, isPosition: true);
            }
        }
        else
        {
            // A pace that never repeats, so that no frame is dropped as unchanged.
            var time = Send(PacketType.AvatarAnimation, velocity.Length() + MathF.Sin(step) / 100);
            if (Load.IsMeasuring)
                Load.Sent(this, time, isPosition: false);
        }
        if (step % StepsPerSecond == 0)
            Send(PacketType.AvatarSkin, Owner % Skins.Count);
        if (step % StepsPerSecond == StepsPerSecond / 2)
            SendClock();
    }

    protected override void Heard(in ObjectHeader header, TimeSpan delay)
    {
        if (!Tallies)
            return;
        lock (_dueLock)
        {
            if (_due.Remove((header.Owner, header.Time)))
                Came++;
            else if (!_duePoses.Remove((header.Owner, header.Time)))
                return;
        }
        Load.CityDelays.Add(delay);
    }

    protected override void HeardClock(TimeSpan roundTrip)
    {
        if (Load.IsMeasuring)
            Load.WorldClock.Add(roundTrip);
    }

    /// <summary>Moves him a twentieth of a second on, and gives his velocity.</summary>
    private Vector3 Walk(long step)
    {
        if (step < _dwellUntil)
            return Vector3.Zero;
        if (_isDwelling)
        {
            _isDwelling = false;
            Choose(step);
            if (_isDwelling)
                return Vector3.Zero;
        }

        var toward = _ground.PlaceOf(_next) - At;
        var stride = Speed / StepsPerSecond;
        if (toward.Length() > stride)
        {
            _heading = toward.Normalized;
            At += _heading * stride;
            return _heading * Speed;
        }
        At = _ground.PlaceOf(_next);
        _cell = _next;
        if (_goal[_cell] <= _stopWithin)
        {
            (_isDwelling, _dwellUntil) = (true, step + _dwellSeconds * StepsPerSecond);
            return Vector3.Zero;
        }
        _next = NextCell();
        return _heading * Speed;
    }

    private void Choose(long step)
    {
        var roll = _random.NextDouble();
        if (roll < ArrivalShare)
        {
            // Back from a fight or from another city: he appears beside the spawn point and looks about.
            var arrivals = _ground.Arrivals;
            _cell = _next = arrivals[_random.Next(arrivals.Count)];
            At = _ground.PlaceOf(_cell);
            (_isDwelling, _dwellUntil) = (true, step + _random.Next(3, 14) * StepsPerSecond);
            return;
        }
        if (roll < ArrivalShare + MarkShare)
        {
            // Onlookers stand a few metres off a ring, a teleport or the gym's door.
            _goal = _ground.Goals[1 + _random.Next(_ground.Marks.Count)];
            (_stopWithin, _dwellSeconds) = (_random.Next(2, 11), _random.Next(5, 31));
        }
        else
        {
            _goal = _ground.Goals[1 + _ground.Marks.Count + _random.Next(CityGround.Wanderings)];
            (_stopWithin, _dwellSeconds) = (_random.Next(0, 5), _random.Next(0, 11));
        }
        _next = NextCell();
    }

    /// <summary>A neighbour nearer the goal, one of the nearest at random, so that walkers do not all keep to one line.</summary>
    private int NextCell()
    {
        var (best, choice, ties) = (_goal[_cell], _cell, 0);
        foreach (var around in _ground.Around(_cell))
        {
            if (_goal[around] > best)
                continue;
            if (_goal[around] < best)
                (best, ties) = (_goal[around], 0);
            if (_random.Next(++ties) == 0)
                choice = around;
        }
        return choice;
    }
}
