using System.Numerics;
using Tavro.Protocol.Frames;
using Tavro.Server.Cities;
using Tavro.Server.Tests.Connections;

namespace Tavro.Server.Tests.Cities;

public sealed class CrowdTests() : SwitchboardTest(Crowd, () => Late)
{
    private static readonly CrowdOptions Crowd = new() { FarAudience = 2 };
    private static double Late;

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
    public void Overloaded_it_thins_the_near_frames_and_says_so_once_until_it_has_recovered()
    {
        var (viewer, walker) = (Citizen(1), Citizen(2));
        Walk(viewer, Vector3.Zero);
        List<int> heardEachSecond = [];
        // One late second is a hiccup, and thins nothing; then three in a row, and calm.
        foreach (var late in (double[])[0.5, 0, 0.5, 0.5, 0.5, .. Enumerable.Repeat(0.0, 14)])
        {
            Late = late;
            var before = PositionsFrom(viewer, walker.Owner);
            for (var tenth = 0; tenth < 10; tenth++)
            {
                Walk(walker, new Vector3(3, 0, 0));
                Pass(0.1);
            }
            heardEachSecond.Add(PositionsFrom(viewer, walker.Owner) - before);
        }

        Assert.All(heardEachSecond[1..4], count => Assert.Equal(10, count));
        Assert.All(heardEachSecond[4..6], count => Assert.InRange(count, 1, 5));
        Assert.All(heardEachSecond[^4..], count => Assert.Equal(10, count));
        Assert.Equal(2, Log.Count);
        Assert.Contains("crowded", Log[0]);
        Assert.Contains("in full again", Log[1]);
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
                    Walk(one, new Vector3(3, 0, 0));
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
}
