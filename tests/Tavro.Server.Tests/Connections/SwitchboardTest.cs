using System.Net;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Accounts;
using Tavro.Server.Cities;
using Tavro.Server.Connections;
using Tavro.Server.Matches;

namespace Tavro.Server.Tests.Connections;

/// <summary>Runs the World and Fight services with no sockets, on a clock that moves only when the test says so.</summary>
public abstract class SwitchboardTest
{
    private const int TicksPerSecond = 20;

    private readonly StoppedClock _clock = new();
    private readonly Network _network = new();
    private readonly Records _records;
    private readonly Switchboard _switchboard;

    protected SwitchboardTest()
        : this(new CrowdOptions(), _ => 0) { }

    /// <summary>Settles the matches in those records, where they pay and rate as on a server.</summary>
    private protected SwitchboardTest(IMatchRecords records)
        : this(new CrowdOptions(), _ => 0, records) { }

    /// <param name="lateShare">The share of each city's frames, by its room, that are said to be relayed late.</param>
    protected SwitchboardTest(CrowdOptions crowd, Func<int, double> lateShare)
        : this(crowd, lateShare, records: null) { }

    private SwitchboardTest(CrowdOptions crowd, Func<int, double> lateShare, IMatchRecords? records) =>
        _switchboard = new Switchboard(
            _network,
            _network,
            _records = new Records(records),
            _clock,
            new ServerOptions { DataDirectory = "" }.SessionsPerAddress,
            crowd,
            lateShare: lateShare,
            log: Log.Add
        );

    /// <summary>What the services have said.</summary>
    protected List<string> Log { get; } = [];

    /// <summary>How many matches have been paid for.</summary>
    protected int Settlements => _records.Settlements;

    /// <summary>The decision of the match that was paid for last.</summary>
    private protected Decision? LastSettled => _records.Last;

    /// <summary>Until the match that was paid for last has been settled, and its results are sent.</summary>
    protected async Task UntilSettled()
    {
        await _records.Pending;
        Pass();
    }

    /// <summary>A game that answers its id at once, unless told not to.</summary>
    protected Peer Connect(bool isWorld, int owner, int? account = null, string host = "10.0.0.1", bool answers = true)
    {
        var address = new IPEndPoint(IPAddress.Parse(host), 1000 + _network.Peers.Count).Serialize();
        var peer = _network.Peers[address] = new Peer(_switchboard, isWorld, address, owner)
        {
            Room = -1,
            Answers = answers,
        };
        peer.Ping();
        peer.Acknowledge();
        if (account is { } id)
            Assert.True(Bind(peer, id));
        return peer;
    }

    protected Peer Citizen(int owner, int city = 6, int? account = null)
    {
        var peer = Connect(isWorld: true, owner, account);
        peer.Room = city;
        peer.State(PacketType.AvatarPosition, 0f, 0f, 0f);
        return peer;
    }

    protected bool Bind(Peer peer, int account) =>
        _switchboard.Bind(peer.IsWorld, peer.SessionId, new Account(account, $"P{account}"));

    protected void Pass(double seconds = 0.1)
    {
        for (var tick = 0; tick < Math.Round(seconds * TicksPerSecond); tick++)
        {
            foreach (var peer in _network.Peers.Values)
                peer.Acknowledge();
            if (++_clock.Ticks % TicksPerSecond == 0)
                foreach (var peer in _network.Peers.Values)
                    peer.Ping();
            _switchboard.Tick();
        }
    }

    private sealed class StoppedClock : TimeProvider
    {
        public long Ticks { get; set; }
        public override long TimestampFrequency => TicksPerSecond;

        public override long GetTimestamp() => Ticks;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(1);
    }

    private sealed class Network : IDatagramSender
    {
        public Dictionary<SocketAddress, Peer> Peers { get; } = [];

        public void Send(ReadOnlySpan<byte> datagram, SocketAddress to)
        {
            Peers[to].Inbox.Add(datagram.ToArray());
            Peers[to].Unread.Enqueue(datagram.ToArray());
        }
    }

    /// <summary>Counts the settlements, and pays nothing unless it has real records to pass them to.</summary>
    private sealed class Records(IMatchRecords? real) : IMatchRecords
    {
        public int Settlements { get; private set; }
        public Decision? Last { get; private set; }
        public Task Pending { get; private set; } = Task.CompletedTask;

        public OpponentCard? CardOf(int account) =>
            real is null ? new($"P{account}", 1, 2, 3, 4, 5, "R") : real.CardOf(account);

        public Task<(BattleResult First, BattleResult Second)> Settle(
            MatchKind kind,
            int? first,
            int? second,
            Decision decision
        )
        {
            (Settlements, Last) = (Settlements + 1, decision);
            var settled =
                real?.Settle(kind, first, second, decision)
                ?? Task.FromResult((Unpaid(first, decision), Unpaid(second, decision.ForSecond)));
            Pending = settled;
            return settled;
        }

        public BattleResult Unpaid(int? account, Decision decision) =>
            real?.Unpaid(account, decision) ?? new() { Result = decision.Verdict, Reason = decision.Finish };
    }
}
