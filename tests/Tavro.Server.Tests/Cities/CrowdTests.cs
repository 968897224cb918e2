using System.Numerics;
using Tavro.Protocol.Frames;
using Tavro.Server.Cities;
using Tavro.Server.Tests.Connections;

namespace Tavro.Server.Tests.Cities;

public sealed class CrowdTests() : SwitchboardTest(Crowd, _ => Late)
{
    private static readonly CrowdOptions Crowd = new() { FarAudience = 2 };
    private static double Late;

    /// <summary>In metres: just within the near distance, where a bent city's frames are thinned the most.</summary>
    private const float Edge = 7.5f;

    private long _time = 1;

    [Fact]
    public void Those_near_hear_every_frame_and_the_nearest_of_the_rest_hear_less_the_farther_they_are()
    {
        Late = 0;
        var viewer = Citizen(1);
        (int Owner, float Metres)[] others = [(2, 5), (3, 20), (4, 100), (5, 150)];
        var walkers = others.Select(other => Citizen(other.Owner)).ToList();
        Walk(viewer, Vector3.Zero);
        foreach (var (walker, (_, metres)) in walkers.Zip(others))
            Walk(walker, new Vector3(metres, 0, 0));
        Pass(Crowd.AudienceSeconds);
        viewer.Inbox.Clear();

        const double Seconds = 10;
        for (var tenth = 0; tenth < Seconds * 10; tenth++)
        {
            foreach (var (walker, (_, metres)) in walkers.Zip(others))
                Walk(walker, new Vector3(metres, 0, 0));
            Pass(0.1);
        }

        var heard = others.Select(other => PositionsFrom(viewer, other.Owner)).ToList();
        Assert.Equal(Seconds * 10, heard[0]);
        foreach (var (count, metres) in new[] { (heard[1], others[1].Metres), (heard[2], others[2].Metres) })
        {
            var wait = Math.Min(Crowd.LongestSeconds, Crowd.FarSeconds * metres / (2 * Crowd.NearMetres));
            Assert.InRange(count, Seconds / wait - 1, Seconds / wait + 1);
        }
        // Two are kept seeing beyond the near distance, and he is the third.
        Assert.Equal(0, heard[3]);
    }

    [Fact]
    public void Overloaded_it_thins_the_poses_then_the_positions_the_nearest_last_and_says_so_once_until_it_has_recovered()
    {
        // One listens at the edge of the walker's near distance, the other beside him.
        var (viewer, walker, beside) = (Citizen(1), Citizen(2), Citizen(3));
        Walk(viewer, Vector3.Zero);
        Walk(beside, new Vector3(Edge - 0.5f, 0, 0));
        List<(int Positions, int Poses, int PosesBeside)> heardEachSecond = [];
        // One late second is a hiccup, and thins nothing; then three in a row, and calm.
        foreach (var late in (double[])[0.5, 0, 0.5, 0.5, 0.5, 0.5, .. Enumerable.Repeat(0.0, 16)])
        {
            Late = late;
            var poses = (
                viewer.States(PacketType.AvatarAnimation).Count,
                beside.States(PacketType.AvatarAnimation).Count
            );
            var (positions, positionsBeside) = (
                PositionsFrom(viewer, walker.Owner),
                PositionsFrom(beside, walker.Owner)
            );
            for (var tenth = 0; tenth < 10; tenth++)
            {
                Walk(walker, new Vector3(Edge, 0, 0));
                walker.State(PacketType.AvatarAnimation, (float)tenth);
                Pass(0.1);
            }
            Assert.Equal(10, PositionsFrom(beside, walker.Owner) - positionsBeside);
            heardEachSecond.Add(
                (
                    PositionsFrom(viewer, walker.Owner) - positions,
                    viewer.States(PacketType.AvatarAnimation).Count - poses.Item1,
                    beside.States(PacketType.AvatarAnimation).Count - poses.Item2
                )
            );
        }

        Assert.All(heardEachSecond[1..4], heard => Assert.Equal((10, 10, 10), heard));
        // Far behind, it bends two steps each two late seconds: a quarter of the poses are sent, which reach those
        // within 2 m in full, and then a sixteenth, within 0.85 m; then the positions too, four in five of them, which
        // reach everybody within 5 m and half of them at the edge.
        Assert.Equal((10, 10), (heardEachSecond[4].Positions, heardEachSecond[4].PosesBeside));
        Assert.InRange(heardEachSecond[4].Poses, 0, 1);
        Assert.InRange(heardEachSecond[6].Positions, 4, 6);
        Assert.InRange(heardEachSecond[6].Poses, 0, 1);
        Assert.Equal(10, heardEachSecond[6].PosesBeside);
        Assert.All(heardEachSecond[^4..], heard => Assert.Equal((10, 10, 10), heard));
        Assert.Equal(2, Log.Count);
        Assert.Contains("crowded", Log[0]);
        Assert.Contains("in full again", Log[1]);
    }

    [Fact]
    public void Bent_it_holds_its_step_while_only_a_few_frames_are_late_as_they_are_where_the_server_sends_its_most()
    {
        var (viewer, walker) = (Citizen(1), Citizen(2));
        Walk(viewer, Vector3.Zero);
        List<int> heardEachSecond = [];
        foreach (var late in (double[])[0.5, 0.5, 0.5, 0.5, .. Enumerable.Repeat(0.03, 10)])
        {
            Late = late;
            var before = PositionsFrom(viewer, walker.Owner);
            for (var tenth = 0; tenth < 10; tenth++)
            {
                Walk(walker, new Vector3(Edge, 0, 0));
                Pass(0.1);
            }
            heardEachSecond.Add(PositionsFrom(viewer, walker.Owner) - before);
        }

        // Bent twice, two steps each: half the positions reach the edge, and no fewer after.
        Assert.All(heardEachSecond[^9..], heard => Assert.InRange(heard, 4, 6));
    }

    [Fact]
    public void A_crowd_that_it_carries_only_thinned_keeps_it_thinned_until_the_crowd_thins()
    {
        var (viewer, walker) = (Citizen(1), Citizen(2));
        var others = Enumerable.Range(3, 2).Select(owner => Citizen(owner)).ToList();
        Walk(viewer, Vector3.Zero);
        var heard = 10;
        int Second()
        {
            var before = PositionsFrom(viewer, walker.Owner);
            for (var tenth = 0; tenth < 10; tenth++)
            {
                foreach (var one in others.Prepend(walker))
                    Walk(one, new Vector3(Edge, 0, 0));
                Pass(0.1);
            }
            return heard = PositionsFrom(viewer, walker.Owner) - before;
        }

        // A full rate of this crowd's frames is more than the server can relay in time.
        var secondsInFull = 0;
        for (var second = 0; second < 60; second++)
        {
            Late = heard == 10 ? 0.5 : 0;
            secondsInFull += Second() == 10 ? 1 : 0;
        }
        Assert.InRange(secondsInFull, 1, 20);
        Assert.Contains("crowded", Assert.Single(Log));

        // Half of them go, and what is left is served in full at once.
        others.ForEach(other => other.State(PacketType.Exit));
        others.Clear();
        Late = 0;
        var untilFull = Enumerable.Range(0, 10).TakeWhile(_ => Second() < 10).Count();
        Assert.InRange(untilFull, 0, 8);
    }

    [Fact]
    public void A_session_that_sends_more_than_a_game_can_is_cut_to_a_players_rate_and_costs_nobody_a_frame()
    {
        Late = 0;
        var (listener, walker) = (Citizen(1), Citizen(2));
        var (first, second) = (Citizen(3, city: 7), Citizen(4, city: 7));
        // As many sessions as one address may hold, in one spot beside the two, each with a thousand positions a second.
        var flooders = Enumerable
            .Range(100, 64)
            .Select(owner => Connect(isWorld: true, owner, host: "10.0.0.66"))
            .ToList();
        flooders.ForEach(flooder => flooder.Room = 6);
        Pass(1);
        foreach (var peer in (Peer[])[listener, walker, first, second])
            peer.Inbox.Clear();

        const int Seconds = 5;
        for (var tenth = 0; tenth < Seconds * 10; tenth++)
        {
            foreach (var flooder in flooders)
                for (var position = 0; position < 100; position++)
                    Walk(flooder, new Vector3(2, 0, 0));
            Walk(walker, new Vector3(1, 0, 0));
            Walk(first, Vector3.Zero);
            Walk(second, new Vector3(1, 0, 0));
            Pass(0.1);
        }

        Assert.Equal(Seconds * 10, PositionsFrom(listener, walker.Owner));
        Assert.Equal(Seconds * 10, PositionsFrom(first, second.Owner));
        Assert.Equal(Seconds * 10, PositionsFrom(second, first.Owner));
        var mostRelayed = Crowd.FramesPerSecond * (Seconds + Crowd.BurstSeconds);
        Assert.All(
            flooders,
            flooder => Assert.InRange(PositionsFrom(listener, flooder.Owner), mostRelayed / 2, mostRelayed)
        );
        Assert.Empty(Log);
    }

    [Fact]
    public void A_crowded_city_bends_alone_though_the_frames_of_a_quiet_one_are_late_behind_its_own()
    {
        Late = 0.5;
        var crowd = Enumerable.Range(10, 20).Select(owner => Citizen(owner)).ToList();
        var (first, second) = (Citizen(3, city: 7), Citizen(4, city: 7));
        List<(int Crowded, int Quiet)> heardEachSecond = [];
        var skinsBefore = (0, 0);
        for (var window = 0; window < 10; window++)
        {
            if (window == 2)
                skinsBefore = (SkinsFrom(crowd[0], crowd[1].Owner), SkinsFrom(first, second.Owner));
            // A game sends its skin each second.
            crowd[1].State(PacketType.AvatarSkin, 3);
            second.State(PacketType.AvatarSkin, 3);
            var before = (PositionsFrom(crowd[0], crowd[1].Owner), PositionsFrom(first, second.Owner));
            for (var tenth = 0; tenth < 10; tenth++)
            {
                crowd.ForEach(one => Walk(one, new Vector3(one.Owner % 2 * Edge, 0, 0)));
                Walk(first, Vector3.Zero);
                Walk(second, new Vector3(1, 0, 0));
                Pass(0.1);
            }
            heardEachSecond.Add(
                (
                    PositionsFrom(crowd[0], crowd[1].Owner) - before.Item1,
                    PositionsFrom(first, second.Owner) - before.Item2
                )
            );
        }

        Assert.All(heardEachSecond[^3..], heard => Assert.InRange(heard.Crowded, 1, 5));
        Assert.All(heardEachSecond, heard => Assert.Equal(10, heard.Quiet));
        // The same skin again goes one time in five, and in the crowded city as seldom again as the positions, for the
        // nearest too; a change goes at once, in both.
        Assert.InRange(SkinsFrom(crowd[0], crowd[1].Owner) - skinsBefore.Item1, 0, 1);
        Assert.InRange(SkinsFrom(first, second.Owner) - skinsBefore.Item2, 1, 2);
        skinsBefore = (SkinsFrom(crowd[0], crowd[1].Owner), SkinsFrom(first, second.Owner));
        crowd[1].State(PacketType.AvatarSkin, 4);
        second.State(PacketType.AvatarSkin, 4);
        Pass(0.1);
        Assert.Equal(1, SkinsFrom(crowd[0], crowd[1].Owner) - skinsBefore.Item1);
        Assert.Equal(1, SkinsFrom(first, second.Owner) - skinsBefore.Item2);
        Assert.Contains("City 6 is more crowded", Assert.Single(Log));
    }

    private void Walk(Peer peer, Vector3 at) =>
        peer.Send(
            (byte)0,
            peer.Room,
            (byte)1,
            PacketType.AvatarPosition,
            peer.Owner,
            _time++,
            peer.Owner * 10,
            at.X,
            at.Y,
            at.Z,
            new byte[52]
        );

    private static int PositionsFrom(Peer viewer, int owner) =>
        viewer.States(PacketType.AvatarPosition).Count(frame => BitConverter.ToInt32(frame, 10) == owner);

    private static int SkinsFrom(Peer viewer, int owner) =>
        viewer.States(PacketType.AvatarSkin).Count(frame => BitConverter.ToInt32(frame, 10) == owner);
}
