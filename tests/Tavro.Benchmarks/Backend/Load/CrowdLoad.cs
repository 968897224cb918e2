using System.Diagnostics;
using System.Net;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>
/// Simulated players of a server on loopback: walkers on the ground of one city, and boxers in quick matches. A few
/// threads send for all of them, each player a twentieth of a second at a time and offset from the others; their
/// sockets are read by the inbox. A sample of walkers listens: each frame that a walker sends is due to those of
/// them who stand within the near distance of him as he sends it.
/// </summary>
internal sealed class CrowdLoad : IDisposable
{
    /// <summary>In metres: everyone this close to a player is to hear each of his frames, as in the game.</summary>
    public const float NearMetres = 8;

    /// <summary>
    /// In metres: a frame is due only to those this much within the near distance. The server places each player by
    /// his latest position, which may be a tenth of a second old, and two walkers close by a metre in that time at most.
    /// </summary>
    private const float NearMargin = 1;

    private const int Senders = 8;
    private const int StepsPerSecond = 20;
    private const int WorldIndex = 6;

    private readonly IPEndPoint _world;
    private readonly IPEndPoint _fight;
    private readonly Lock _membersLock = new();
    private readonly List<Simulated> _members = [];
    private readonly CancellationTokenSource _dismissed = new();
    private readonly Thread[] _senders;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private Walker[] _listeners = [];

    public CrowdLoad(IPAddress host, int worldPort, int fightPort)
    {
        (_world, _fight) = (new IPEndPoint(host, worldPort), new IPEndPoint(host, fightPort));
        _senders =
        [
            .. Enumerable.Range(0, Senders).Select(sender => new Thread(() => Send(sender)) { IsBackground = true }),
        ];
        foreach (var sender in _senders)
            sender.Start();
    }

    public List<Walker> Walkers { get; } = [];

    /// <summary>Reads what every simulated game hears.</summary>
    public Inbox Inbox { get; } = new();
    public Histogram CityDelays { get; } = new();
    public Histogram FightDelays { get; } = new();
    public Histogram WorldClock { get; } = new();
    public Histogram FightClock { get; } = new();
    public bool IsMeasuring { get; private set; }

    /// <summary>The ground that the walkers walk.</summary>
    public CityGround Ground { get; } = CityGround.NewYork;

    /// <summary>Adds walkers at random places of the ground, once the server has given each a session.</summary>
    public async Task AddWalkers(int count)
    {
        List<Walker> added = [.. Enumerable.Range(0, count).Select(_ => new Walker(_world, this, WorldIndex, Ground))];
        await Greet(added);
        Walkers.AddRange(added);
        lock (_membersLock)
            _members.AddRange(added);
    }

    /// <summary>Adds those who stand in one spot, once the server has given each a session.</summary>
    public async Task AddStanders(IReadOnlyList<Stander> standers)
    {
        await Greet(standers);
        lock (_membersLock)
            _members.AddRange(standers);
    }

    /// <summary>A game in that room, standing there.</summary>
    public Stander Stander(int room, Vector3 at, int positionsPerStep = 0, IPAddress? address = null) =>
        new(_world, this, room, at, positionsPerStep, address);

    /// <summary>They leave without a word.</summary>
    public void Dismiss(IReadOnlyList<Stander> standers)
    {
        lock (_membersLock)
            _members.RemoveAll(member => standers.Contains(member));
        foreach (var stander in standers)
            stander.Dispose();
    }

    /// <summary>From now on, the frames due to these walkers are counted, and only theirs.</summary>
    public void Listen(IReadOnlyList<Walker> listeners)
    {
        foreach (var listener in listeners)
            listener.Tallies = true;
        foreach (var listener in _listeners.Except(listeners))
            listener.Tallies = false;
        Volatile.Write(ref _listeners, [.. listeners]);
    }

    /// <summary>A walker has sent a frame: it is due to each listener near him.</summary>
    public void Sent(Walker sender, long time, bool isPosition)
    {
        const float due = NearMetres - NearMargin;
        foreach (var listener in Volatile.Read(ref _listeners))
            if (listener != sender && Vector3.DistanceSquared(listener.At, sender.At) <= due * due)
                listener.Expect(sender.Owner, time, isPosition);
    }

    /// <summary>Adds pairs of boxers, and returns once each pair is in a match or half a minute has passed.</summary>
    /// <returns>How many found one.</returns>
    public async Task<int> AddBoxers(int pairs)
    {
        var boxers = Enumerable.Range(0, 2 * pairs).Select(_ => new Boxer(_fight, this)).ToList();
        await Greet(boxers);
        boxers.ForEach(boxer => boxer.Search());
        var deadline = Stopwatch.StartNew();
        while (boxers.Any(boxer => boxer.Room < 0) && deadline.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(100);
        lock (_membersLock)
            _members.AddRange(boxers);
        return boxers.Count(boxer => boxer.Room >= 0);
    }

    private static async Task Greet(IReadOnlyList<Simulated> newcomers)
    {
        var all = Task.WhenAll(newcomers.Select(newcomer => newcomer.Confirmed));
        for (var attempt = 0; attempt < 60 && !all.IsCompleted; attempt++)
        {
            await Task.WhenAny(all, Task.Delay(500));
            foreach (var newcomer in newcomers)
                if (!newcomer.Confirmed.IsCompleted)
                    newcomer.SendClock();
        }
        await all.WaitAsync(TimeSpan.FromSeconds(1));
    }

    /// <summary>The last walkers leave without a word, as games that are closed do.</summary>
    public void Dismiss(int count)
    {
        var leaving = Walkers[^count..];
        Walkers.RemoveRange(Walkers.Count - count, count);
        lock (_membersLock)
            _members.RemoveAll(member => leaving.Contains(member));
        leaving.ForEach(walker => walker.Dispose());
    }

    /// <summary>Counts what arrives over that long, from a clean slate.</summary>
    public async Task Measure(TimeSpan span)
    {
        foreach (var histogram in (Histogram[])[CityDelays, FightDelays, WorldClock, FightClock])
            histogram.Clear();
        Walkers.ForEach(walker => walker.PositionsSent = 0);
        IsMeasuring = true;
        await Task.Delay(span);
        IsMeasuring = false;
    }

    public void Dispose()
    {
        _dismissed.Cancel();
        foreach (var sender in _senders)
            sender.Join();
        lock (_membersLock)
            _members.ForEach(member => member.Dispose());
        Inbox.Dispose();
    }

    private void Send(int sender)
    {
        var played = new Dictionary<Simulated, long>();
        List<Simulated> mine = [];
        while (!_dismissed.IsCancellationRequested)
        {
            mine.Clear();
            lock (_membersLock)
                for (var i = sender; i < _members.Count; i += Senders)
                    mine.Add(_members[i]);
            for (var i = 0; i < mine.Count; i++)
            {
                var member = mine[i];
                // Real players' frames do not fall together, so each member's are offset from the others'.
                var step = (long)((_clock.Elapsed.TotalSeconds + (i * Senders + sender) * 0.618) * StepsPerSecond);
                var last = played.TryGetValue(member, out var before) ? before : step - 1;
                for (var next = Math.Max(last + 1, step - 2); next <= step; next++)
                    member.Play(next);
                played[member] = step;
            }
            Thread.Sleep(1);
        }
    }
}
