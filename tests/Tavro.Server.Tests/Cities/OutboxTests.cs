/*
 * Sends frames through an outbox and its lane over real UDP sockets on the loopback address, and
 * checks which arrive, in what order, and what the city counts as late. Post builds the chain of
 * lane, relay, city, session and outbox. A test adds frames stamped with the time they came in,
 * which lets it make a frame old without waiting, and reads them back with Heard. The relay is
 * closed before the city's counts are taken. Where lanes are not available, a test returns before
 * it checks anything.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavro.Server.Cities;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Cities;

public sealed class OutboxTests
{
    /// <summary>
    /// The ages used below are measured against these marks: 200 and 300 ms are late but not stale,
    /// 5000 ms is stale.
    /// </summary>
    private static readonly CrowdOptions Crowd = new() { LateMilliseconds = 100, StaleMilliseconds = 1000 };

    /// <summary>
    /// The flag goes straight to the lane, and the outcome must be the same either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_players_frames_arrive_each_kind_in_order_less_those_that_waited_too_long_and_his_city_hears_how_late(
        bool cuts
    )
    {
        if (!OutboxLane.IsAvailable)
            return;
        using var post = new Post(Crowd, cuts);
        var (game, outbox, city) = (post.Game, post.Outbox, post.City);

        var now = Stopwatch.GetTimestamp();
        // Turns milliseconds into Stopwatch ticks. It multiplies before it divides, so that the
        // whole-number division loses less: at 10,000,000 ticks a second, 300 ms is 3,000,000.
        long Ago(int milliseconds) => now - milliseconds * Stopwatch.Frequency / 1000;
        // Positions and poses of several players, as a crowd's come: of two lengths, one after the other.
        for (var i = 1; i <= 20; i++)
        {
            outbox.Add(Frame(i, 40), now);
            outbox.Add(Frame(100 + i, 12), i == 5 ? Ago(300) : now);
        }
        // Stale, so it is dropped: 41 frames go in and 40 come out. Heard listens a little longer
        // after the fortieth and would pick this one up if it were sent.
        outbox.Add(Frame(200, 40), Ago(5000));
        var heard = Heard(game, 40);
        post.Relay.Close();

        // Order is checked within each length only, so the two kinds may overtake each other.
        // Frame 105 keeps its place although it is 300 ms late.
        Assert.Equal(Enumerable.Range(1, 20), heard.Where(frame => frame.Length == 40).Select(frame => (int)frame[0]));
        Assert.Equal(
            Enumerable.Range(101, 20),
            heard.Where(frame => frame.Length == 12).Select(frame => (int)frame[0])
        );
        // Two of the 41 were late, and one of them stale; the city counts them as it judges its crowd.
        Assert.Equal((41, 2, 2), city.TakeRelayedCounts());
    }

    [Fact]
    public void A_frame_that_waited_until_it_is_late_goes_only_as_far_as_the_relay_would_send_it()
    {
        if (!OutboxLane.IsAvailable)
            return;
        using var post = new Post(Crowd);
        var twiceLate = Stopwatch.GetTimestamp() - 200 * Stopwatch.Frequency / 1000;

        // Twice as late reaches half the near distance, 4 m; a frame in time goes to the whole of it.
        post.Outbox.Add(Frame(1, 40), twiceLate, metres: 3);
        post.Outbox.Add(Frame(2, 40), twiceLate, metres: 5);
        post.Outbox.Add(Frame(3, 40), Stopwatch.GetTimestamp(), metres: 7.9f);
        var heard = Heard(post.Game, 2);
        post.Relay.Close();

        Assert.Equal([1, 3], heard.Select(frame => (int)frame[0]));
        // Both old frames count as late, the one that was sent and the one that was held back for
        // its distance.
        Assert.Equal((3, 2, 2), post.City.TakeRelayedCounts());
    }

    [Fact]
    public void A_full_outbox_drops_what_comes_to_it_and_counts_it_late()
    {
        if (!OutboxLane.IsAvailable)
            return;
        // A lane that sweeps once a minute, whose first sweep has come and gone.
        using var post = new Post(Crowd with { SweepMilliseconds = 60_000 });
        // Lets the first sweep pass, so that nothing empties the outbox while it is being filled.
        Thread.Sleep(100);

        for (var i = 0; i < Outbox.MostFrames + 10; i++)
            post.Outbox.Add(Frame(i, 40), Stopwatch.GetTimestamp());
        // The next sweep is a minute off, so it is closing that sends what the outbox holds. The
        // frames then wait in the game's socket until they are read.
        post.Relay.Close();

        Assert.Equal(Outbox.MostFrames, Heard(post.Game, Outbox.MostFrames).Count);
        Assert.Equal((Outbox.MostFrames + 10, 10, 10), post.City.TakeRelayedCounts());
    }

    [Fact]
    public void A_bent_citys_frames_wait_for_each_other_before_they_go()
    {
        if (!OutboxLane.IsAvailable)
            return;
        using var post = new Post(Crowd with { BentGatherMilliseconds = 400 });
        // It takes two late seconds in a row to bend a city, as a single one passes for a hiccup.
        for (var second = 1; second <= 2; second++)
            post.City.Judge(1000, lateShare: 0.5, mayBend: true, isIdle: false, hasRoom: false, isFull: false, second);
        Assert.True(post.City.IsBent);

        var watch = Stopwatch.StartNew();
        post.Outbox.Add(Frame(1, 40), Stopwatch.GetTimestamp());
        // Half the gathering time has gone by and nothing may have come yet.
        Assert.False(post.Game.Poll(TimeSpan.FromMilliseconds(200), SelectMode.SelectRead));
        Assert.Single(Heard(post.Game, 1));
        Assert.InRange(watch.ElapsedMilliseconds, 400, 5000);
    }

    /// <summary>
    /// Fills the whole frame with its stamp, so the first byte tells which one arrived. Only the
    /// low byte is kept: 256 becomes 0.
    /// </summary>
    private static byte[] Frame(int stamp, int length)
    {
        var frame = new byte[length];
        frame.AsSpan().Fill((byte)stamp);
        return frame;
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so tests can run side by side.
    /// </summary>
    private static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>
    /// Waits up to 5 s for each frame still expected, then goes on until 200 ms pass in silence, so
    /// that surplus frames are caught too. If too few come it returns a shorter list instead of
    /// throwing. Slicing the array copies it, which lets one buffer serve every receive.
    /// </summary>
    private static List<byte[]> Heard(Socket socket, int expected)
    {
        var (heard, buffer) = (new List<byte[]>(), new byte[1024]);
        while (socket.Poll(TimeSpan.FromMilliseconds(heard.Count < expected ? 5000 : 200), SelectMode.SelectRead))
            heard.Add(buffer[..socket.Receive(buffer)]);
        return heard;
    }

    /// <summary>A game's socket, and an outbox on its way to it in a city whose relay has a lane of its own.</summary>
    private sealed class Post : IDisposable
    {
        /// <summary>
        /// Bound, like Game, before the constructor body runs, which needs both sockets.
        /// </summary>
        private readonly Socket _laneSocket = Bound();

        public Post(CrowdOptions crowd, bool cuts = true)
        {
            // The relay's ordinary sender ignores everything, so whatever reaches the game has
            // come through this lane. An error reported by the lane or the relay fails the test.
            var lane = new OutboxLane(_laneSocket, crowd, error => Assert.Fail(error), cuts);
            Relay = new Relay(new Ignored(), [], crowd, TimeProvider.System, error => Assert.Fail(error), [lane]);
            City = new City(6, crowd, Relay, _ => { });
            var clock = new SteadyClock(TimeProvider.System);
            var session = new Session(1, Game.LocalEndPoint!.Serialize(), IPAddress.Loopback, new Ignored(), clock);
            // The session is confirmed before an outbox is opened for it. OpenOutbox can return
            // null, and the tests check that lanes are available before they get here.
            session.Confirm();
            Outbox = Relay.OpenOutbox(session, City)!;
        }

        public Socket Game { get; } = Bound();
        public Relay Relay { get; }
        public City City { get; }
        public Outbox Outbox { get; }

        public void Dispose()
        {
            // The relay goes first, while the socket its lane sends from is still open. Some tests
            // have closed it already, so Close must bear a second call.
            Relay.Close();
            Game.Dispose();
            _laneSocket.Dispose();
        }
    }

    private sealed class Ignored : IDatagramSender
    {
        public void Send(ReadOnlySpan<byte> datagram, SocketAddress to) { }
    }
}
