/*
 * Plays a street fight over real UDP sockets and then searches the server's log for failures. Ann
 * and Bob take the two corners of one ring on the World port while Carl only watches. Once Carl
 * has seen the fight begin, Ann streams animation frames while four churners join and leave the
 * Fight port, 600 visits in all. The log is read only after the last visit has ended and Ann has
 * had a clock reply.
 */
using Tavro.Protocol.Frames;
using Tavro.Server.Tests.Connections;

namespace Tavro.Server.Tests.Cities;

/// <summary>A street fight is shown on the Fight port from the World port's thread, on the real ports.</summary>
public sealed class RingBroadcastTests : ServerTest
{
    private const int City = 6;
    private const int Ring = 60;
    private const int Churners = 4;
    private const int VisitsEach = 150;
    private const int MostPoses = 200_000;

    [Fact]
    public async Task Onlookers_who_come_and_go_on_the_Fight_port_do_not_disturb_the_broadcast()
    {
        using Line ann = new(Server.Ports.WorldUdp),
            bob = new(Server.Ports.WorldUdp),
            carl = new(Server.Ports.WorldUdp);
        foreach (var (player, corner) in new (Line, bool?)[] { (ann, false), (bob, true), (carl, null) })
        {
            player.Ping();
            // Next also answers the id it reads, so a player has confirmed his session before his
            // first position goes out.
            await player.Next(FrameKind.SessionId);
            player.State(PacketType.AvatarPosition, City, new byte[64]);
            if (corner is { } isSecond)
                player.Corner(Ring, isSecond);
        }
        Clock.Skip(TimeSpan.FromSeconds(4));
        await ann.NextEvent(PacketType.Countdown, where: counter => counter == 0);
        ann.State(PacketType.StreetReady, City, 4);
        bob.State(PacketType.StreetReady, City, 2);
        await carl.NextEvent(PacketType.RingFight);

        // Each onlooker from an address of its own, so that none meets its address's limit.
        var churn = Task.WhenAll(Enumerable.Range(1, Churners).Select(Visit));
        // The stream runs for as long as the visits do, and the cap bounds the traffic if they are
        // slow.
        for (var pose = 0; pose < MostPoses && !churn.IsCompleted; pose++)
            ann.State(PacketType.FighterAnimation, City, (byte)1, 0.5f, -1f, new byte[17], 0f, 1f, 77, 1f);
        await churn;
        // The ping leaves behind the last pose on the same socket, so the log is not read straight
        // after the burst.
        ann.Ping();
        await ann.Next(FrameKind.Clock);

        Assert.DoesNotContain(Logged, entry => entry.Contains("could not be handled"));
    }

    private async Task Visit(int churner)
    {
        for (var visit = 0; visit < VisitsEach; visit++)
        {
            using var onlooker = new Line(Server.Ports.FightUdp, host: $"127.0.3.{churner}");
            onlooker.Ping();
            await onlooker.Next(FrameKind.SessionId);
            onlooker.State(PacketType.Exit, ObjectHeader.NoRoom);
        }
    }
}
