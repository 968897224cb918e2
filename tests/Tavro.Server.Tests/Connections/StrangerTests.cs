/*
 * Drives the running server over loopback UDP with Line sockets, some playing ordinary games and
 * some playing forgers. Replies double as barriers: a test pings, awaits a Clock or SessionId
 * frame, and can then rely on the server having handled what reached that port earlier. Sources
 * with Answers set to false leave their session id unacknowledged, which imitates an address whose
 * owner cannot read what is sent to it. Server time is moved with Clock.Skip, while short real
 * delays give the server a chance to act on the new time.
 */
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

/// <summary>What somebody who writes his own datagrams can do to the others, on the real ports.</summary>
public sealed class StrangerTests : ServerTest
{
    private const int City = 6;
    private const int Ring = 60;

    [Theory]
    [InlineData(PacketType.Vitals)]
    [InlineData(PacketType.MatchSearch)]
    public async Task A_stranger_on_the_same_host_cannot_walk_out_of_a_guests_street_fight(PacketType goodbye)
    {
        using Line ann = new(Server.Ports.WorldUdp),
            bob = new(Server.Ports.WorldUdp);
        // Both guests take the same corner ring and differ in the isSecond flag, which is what
        // pairs them into one fight.
        foreach (var (guest, isSecond) in new[] { (ann, false), (bob, true) })
        {
            guest.Ping();
            await guest.Next(FrameKind.SessionId);
            guest.State(PacketType.AvatarPosition, City, new byte[64]);
            guest.Corner(Ring, isSecond);
        }
        // Moves the server's clock on so that the countdown runs out without a real wait; the
        // fight has begun once Ann hears a counter of zero.
        Clock.Skip(TimeSpan.FromSeconds(4));
        await ann.NextEvent(PacketType.Countdown, where: counter => counter == 0);

        // Ann's owner hash is on every frame of hers that the city relays.
        using var stranger = new Line(Server.Ports.FightUdp) { Owner = ann.Owner };
        // Each goodbye goes out under Ann's owner hash but from the stranger's own socket, so the
        // server has to tell the two apart by something other than the hash.
        if (goodbye == PacketType.Vitals)
            stranger.State(PacketType.Vitals, ObjectHeader.NoRoom, 0f, 1f, 1f);
        else
            stranger.State(PacketType.MatchSearch, ObjectHeader.NoRoom, (byte)0, (byte)1);
        // The Clock reply to this ping shows that the goodbye sent before it has been read.
        // Without the wait, Bob's exit could be handled first and the test would pass without
        // trying anything.
        stranger.Ping();
        await stranger.Next(FrameKind.Clock);

        // Bob's real exit ends the fight, and Ann's result of 1 shows that she was still in it
        // despite the forged goodbye.
        bob.State(PacketType.Exit, City);
        Assert.Equal(1, await ann.NextEvent(PacketType.BattleResult));
    }

    [Fact]
    public async Task One_address_holds_a_limited_number_of_sessions_and_leaves_room_for_others()
    {
        // The query is lazy and opens its sockets when it is enumerated, so it is spread once into
        // the array below; a second enumeration would open another set that nobody disposes.
        var crowd = Enumerable.Range(0, Options.SessionsPerAddress + 1).Select(_ => new Line(Server.Ports.WorldUdp));
        using var lines = new Lines([.. crowd]);
        var (leaver, latecomer) = (lines.All[0], lines.All[^1]);
        // Fills the address exactly to its limit and leaves out the last line, which is the one
        // too many.
        foreach (var line in lines.All[..^1])
        {
            line.Ping();
            await line.Next(FrameKind.SessionId);
        }
        latecomer.Ping();

        // The server reads its port in order, so what the others sent has been handled once a newcomer is answered.
        using var newcomer = new Line(Server.Ports.WorldUdp, host: "127.0.0.2");
        newcomer.Ping();
        await newcomer.Next(FrameKind.SessionId);
        Assert.False(latecomer.HasMail);

        // An exit gives the place back at once, with no clock skipped, so the same latecomer that
        // got silence is now given an id.
        leaver.State(PacketType.Exit, ObjectHeader.NoRoom);
        latecomer.Ping();
        await latecomer.Next(FrameKind.SessionId);
    }

    [Fact]
    public async Task Hellos_forged_from_a_players_address_do_not_keep_him_out()
    {
        using var watcher = new Line(Server.Ports.WorldUdp, host: "127.0.0.2");
        watcher.Ping();
        await watcher.Next(FrameKind.SessionId);
        watcher.State(PacketType.AvatarPosition, City, new byte[64]);

        // The forger writes from the victim's address, before and after the victim's hello and before his answer, and
        // never hears what comes back to it.
        using var forged = new Lines([.. Enumerable.Range(0, 128).Select(_ => new Line(Server.Ports.WorldUdp))]);
        using var victim = new Line(Server.Ports.WorldUdp);
        foreach (var line in forged.All[..64])
            line.Ping();
        victim.Ping();
        foreach (var line in forged.All[64..])
            line.Ping();
        await victim.Next(FrameKind.SessionId);

        victim.State(PacketType.AvatarPosition, City, new byte[64]);
        // An id alone would not prove that he is in, so the watcher in the same city must be
        // relayed his position. The four bytes at offset 10 of the frame are compared with his
        // owner hash to tell him from the others.
        await watcher.Next(
            FrameKind.ObjectState,
            PacketType.AvatarPosition,
            frame => BitConverter.ToInt32(frame, 10) == victim.Owner
        );
    }

    [Fact]
    public async Task Hellos_from_many_addresses_do_not_fill_the_table_against_a_newcomer()
    {
        // More than all the sessions that the server holds, from addresses that each stay within their own limit.
        var perHost = Options.SessionsPerAddress;
        // Integer division rounds down, so one more host takes the total past the table's size.
        // With 1000 sessions and 30 per host, for instance, 33 + 1 hosts send 1020 hellos.
        var hosts = SessionTable.MostSessions / perHost + 1;
        for (var host = 0; host < hosts; host++)
        for (var hello = 0; hello < perHost; hello++)
        {
            using var line = new Line(Server.Ports.WorldUdp, host: $"127.1.{host / 250}.{host % 250 + 1}");
            line.Ping();
        }

        using var newcomer = new Line(Server.Ports.WorldUdp, host: "127.2.0.1");
        newcomer.Ping();
        await newcomer.Next(FrameKind.SessionId);
        // The first reply shows that the newcomer was offered an id, and the Clock reply to a
        // second ping shows that the session works.
        newcomer.Ping();
        await newcomer.Next(FrameKind.Clock);
    }

    [Fact]
    public async Task A_source_that_never_answers_gets_back_at_most_three_times_what_it_sent()
    {
        using Line talker = new(Server.Ports.WorldUdp),
            pinger = new(Server.Ports.WorldUdp) { Answers = false };
        using var squatter = new Line(Server.Ports.WorldUdp) { Answers = false };
        talker.State(PacketType.AvatarPosition, City, new byte[64]);
        await talker.Next(FrameKind.SessionId);
        pinger.Ping();
        squatter.State(PacketType.AvatarPosition, City, new byte[64]);

        // Through the whole time that the server keeps a silent session, and a little more.
        for (var step = 0; step < 44; step++)
        {
            // Forty-four steps of a quarter second make 11 seconds of server time, and the real
            // delay lets the server run between them.
            Clock.Skip(TimeSpan.FromSeconds(0.25));
            talker.State(PacketType.AvatarPosition, City, new byte[64]);
            await Task.Delay(30);
        }
        talker.Ping();
        await talker.Next(FrameKind.Clock);

        foreach (var source in (Line[])[pinger, squatter])
        {
            source.ReadMail();
            // Makes sure that the source was offered an id, so that the limit below is not met
            // merely by silence.
            Assert.Contains(source.Received, frame => frame[0] == (byte)FrameKind.SessionId);
            // Compares total bytes, not datagrams: a source that sent 50 bytes may have received
            // 150 at most.
            Assert.InRange(source.Received.Sum(frame => frame.Length), 1, 3 * source.BytesSent);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_forged_source_that_acknowledges_an_id_it_never_saw_gets_back_at_most_three_times_what_it_sent(
        bool guessesTheId
    )
    {
        using var players = new Lines([.. Enumerable.Range(0, 5).Select(_ => new Line(Server.Ports.WorldUdp))]);
        foreach (var player in players.All)
        {
            player.Ping();
            await player.Next(FrameKind.SessionId);
            player.State(PacketType.AvatarPosition, City, new byte[64]);
        }

        // It can't read what comes to the address that it writes from, so it answers as every game would, blind.
        using var forger = new Line(Server.Ports.WorldUdp) { Answers = false };
        forger.Ping();
        // One case acknowledges with a made-up id and the other with no id at all; neither may
        // open the session to relayed traffic.
        if (guessesTheId)
            forger.Send((byte)0xFF, PacketType.Session, 0x5EED);
        else
            forger.Send((byte)0xFF, PacketType.Session);
        forger.State(PacketType.AvatarPosition, City, new byte[64]);
        // Five players moving through 40 steps offer 200 position updates to relay, far more than
        // the forger's few datagrams would allow if it were taken for a citizen. It repeats its
        // ping at steps 0, 10, 20 and 30.
        for (var step = 0; step < 40; step++)
        {
            Clock.Skip(TimeSpan.FromSeconds(0.2));
            foreach (var player in players.All)
                player.State(PacketType.AvatarPosition, City, new byte[64]);
            if (step % 10 == 0)
                forger.Ping();
            await Task.Delay(10);
        }
        players.All[0].Ping();
        await players.All[0].Next(FrameKind.Clock);
        // Leaves time for datagrams already on their way to reach the forger, so that they are
        // counted.
        await Task.Delay(100);

        forger.ReadMail();
        Assert.InRange(forger.Received.Sum(frame => frame.Length), 1, 3 * forger.BytesSent);
    }

    /// <summary>
    /// Owns the sockets in the array and closes them together, so that one using declaration covers
    /// a whole crowd.
    /// </summary>
    private sealed class Lines(Line[] all) : IDisposable
    {
        public Line[] All => all;

        public void Dispose() => Array.ForEach(all, line => line.Dispose());
    }
}
