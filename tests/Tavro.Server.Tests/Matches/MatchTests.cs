/*
 * Plays matches through the server with simulated peers, from the search queue to the result that
 * both fighters receive. A test connects peers with Seeker or Fight, sends packets as a game
 * would, moves time on with Pass and then reads what each peer was sent. Settlements and
 * LastSettled, from the base class, show whether and how a match was handed over for payment.
 * Match numbers start at 1000 and go up by one, so the order in which peers search decides which
 * number a test must use.
 */
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Matches;
using Tavro.Server.Tests.Connections;

namespace Tavro.Server.Tests.Matches;

public sealed class MatchTests : SwitchboardTest
{
    /// <summary>
    /// The finish codes as plain integers, because Events yields raw integers; the finish stands
    /// second in a battle result, after the verdict.
    /// </summary>
    private const int Knockout = 0;
    private const int Technical = 1;
    private const int Clock = 2;
    private const int Forfeit = 3;

    [Fact]
    public void Each_queue_pairs_its_own_and_a_ranked_match_brings_the_opponents_card()
    {
        var (ranked, quick, cancelled) = (Seeker(1, isRanked: true), Seeker(2), Connect(isWorld: false, 3));
        quick.Search(isRanked: false, isSearching: false);
        cancelled.Search(isRanked: false);
        Assert.All([ranked, quick, cancelled], peer => Assert.Empty(peer.Payloads(PacketType.MatchFound)));

        Seeker(4, isRanked: true);
        quick.Search(isRanked: false);
        // After the match number comes the card: 2 is the byte length of the name P4, then follow
        // five integers, then 1 as the length of the text R. The quick pair gets the next number,
        // 1001, and no card.
        Assert.Equal(
            Peer.Frame(1000, 2, "P4"u8.ToArray(), 1, 2, 3, 4, 5, 1, (byte)'R'),
            Assert.Single(ranked.Payloads(PacketType.MatchFound))
        );
        Assert.Equal(
            [
                [1001],
            ],
            quick.Events(PacketType.MatchFound)
        );
    }

    [Fact]
    public void Ranked_needs_an_account_and_never_pairs_one_with_itself()
    {
        var (guest, one, twin) = (
            Connect(isWorld: false, 1),
            Seeker(2, isRanked: true),
            Connect(isWorld: false, 3, account: 2)
        );
        guest.Search(isRanked: true);
        // Peer 2 already waits in the ranked queue under account 2. The guest has no account and
        // the twin shares account 2, so neither may become his opponent.
        twin.Search(isRanked: true);
        Pass(5);

        Assert.All([guest, one, twin], peer => Assert.Empty(peer.Payloads(PacketType.MatchFound)));
        Assert.Single(guest.Inbox, frame => frame[0] == 0xFD);
    }

    [Fact]
    public void Combat_starts_when_both_are_ready_and_only_then_do_punches_pass()
    {
        var (one, other, bystander) = (Seeker(1), Seeker(2), Connect(isWorld: false, 3));
        one.State(PacketType.ArenaReady, 4, 1000);
        // This readiness does not count: no start follows it, and the start that comes later names
        // champion 2 from the second report, not 6. The hit sent meanwhile is dropped.
        other.State(PacketType.ArenaReady, 6, 1000);
        one.State(PacketType.Hit, new byte[69]);
        Assert.Empty(one.Events(PacketType.CombatStart));

        other.State(PacketType.ArenaReady, 2, 1000);
        // The 69 bytes are as long as an AttackRecord on the wire. Of the two hits sent only this
        // one arrives, and the vitals with a NaN health do not.
        one.State(PacketType.Hit, new byte[69]);
        one.State(PacketType.Vitals, 0f, float.NaN, 1f);
        Assert.Equal(
            [
                [2],
            ],
            one.Events(PacketType.CombatStart)
        );
        Assert.Equal(
            [
                [4],
            ],
            other.Events(PacketType.CombatStart)
        );
        Assert.Single(other.States(PacketType.Hit));
        Assert.Empty(other.States(PacketType.Vitals));
        Assert.All([one, bystander], peer => Assert.Empty(peer.States(PacketType.Hit)));
    }

    [Fact]
    public void A_fighter_gets_up_from_his_first_knockdown_and_loses_at_his_second()
    {
        var (one, other) = Fight();
        one.State(PacketType.KnockdownReport, 1, 1000);
        // A second count reported while he is down is not called, nor is the first count repeated
        // after he has risen; only a count of 2 sent once he is up again ends the match. The
        // doubled get-up request likewise yields one call.
        one.State(PacketType.KnockdownReport, 2, 1000);
        Pass(5);
        one.State(PacketType.GetUpRequest, 1000);
        one.State(PacketType.GetUpRequest, 1000);
        one.State(PacketType.KnockdownReport, 1, 1000);
        Pass(20);
        Assert.Equal(
            [
                [1],
            ],
            one.Events(PacketType.GetUpCall)
        );
        Assert.Equal(
            [
                [-1],
            ],
            other.Events(PacketType.GetUpCall)
        );
        Assert.Equal(0, Settlements);

        one.State(PacketType.KnockdownReport, 2, 1000);
        Pass(2);
        Assert.Equal(
            [
                [1, 1],
                [1, 2],
            ],
            one.Events(PacketType.KnockdownCall)
        );
        Assert.Equal(
            [
                [-1, 1],
                [-1, 2],
            ],
            other.Events(PacketType.KnockdownCall)
        );
        AssertBeat(other, one, Technical);
    }

    [Fact]
    public void A_fighter_who_stays_down_is_knocked_out()
    {
        var (one, other) = Fight();
        other.State(PacketType.KnockdownReport, 1, 1000);
        Pass(6.5);
        other.State(PacketType.GetUpRequest, 1000);
        AssertBeat(one, other, Knockout);
        Assert.Empty(one.Events(PacketType.GetUpCall));
    }

    /// <summary>
    /// Results are seen from the first fighter. In the last case a reported health of 7 counts no
    /// higher than 1, so 1 against 7 is a draw.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f, 1)]
    [InlineData(0.5f, 0.6f, -1)]
    [InlineData(1f, 7f, 0)]
    public void At_the_bell_more_health_wins(float own, float others, int result)
    {
        var (one, other) = Fight();
        (one.Health, other.Health) = (own, others);
        Pass(MatchRules.FightSeconds - 1);
        Assert.Equal(0, Settlements);
        Pass(2);
        Assert.Equal([result, Clock], ResultOf(one));
        Assert.Equal([-result, Clock], ResultOf(other));
    }

    [Theory]
    [InlineData("walks out", 0.1)]
    [InlineData("quits", 0.1)]
    [InlineData("searches again", 0.1)]
    [InlineData("falls silent", 10.5)]
    [InlineData("only pings", 10.5)]
    public void Nobody_is_left_waiting_for_an_opponent_who(string goes, double withinSeconds)
    {
        var (stayer, leaver) = Fight();
        (leaver.Health, leaver.Room, leaver.Pings) = (null, -1, goes != "falls silent");
        // The silent and the merely pinging opponent send nothing here and are caught by time
        // alone, so pings without vitals do not keep a fighter in the match.
        if (goes == "searches again")
            leaver.Search(isRanked: false);
        else if (goes is "walks out" or "quits")
            leaver.State(goes == "quits" ? PacketType.Exit : PacketType.Vitals);
        Pass(withinSeconds);

        Assert.Equal([1, Forfeit], ResultOf(stayer));
        Assert.Equal(1, Settlements);
    }

    [Fact]
    public void Who_is_not_ready_in_ninety_seconds_loses_and_if_neither_is_nothing_is_paid()
    {
        var (ready, idle, asleep, _) = (Seeker(1), Seeker(2), Seeker(3), Seeker(4));
        ready.State(PacketType.ArenaReady, 0, 1000);
        Pass(89);
        Assert.Equal(0, Settlements);
        Pass(2);
        // Match 1001 between peers 3 and 4 has run out as well, so the single settlement checked
        // here also proves that a match with nobody ready is not settled.
        AssertBeat(ready, idle, Forfeit);
        Assert.Equal(0, ResultOf(asleep)[0]);
    }

    [Fact]
    public void A_forfeit_is_settled_with_the_seconds_of_combat_before_it_and_none_if_combat_never_began()
    {
        var (_, leaver) = Fight();
        Pass(25);
        (leaver.Health, leaver.Room) = (null, -1);
        leaver.State(PacketType.Vitals);
        Pass();
        Assert.Equal((Finish.Forfeit, 25.0), (LastSettled!.Value.Finish, Math.Round(LastSettled.Value.CombatSeconds)));

        var (ready, _) = (Seeker(3), Seeker(4));
        ready.State(PacketType.ArenaReady, 0, 1001);
        Pass(91);
        // CombatSeconds stays at its default, since this match ended before combat.
        Assert.Equal(new Decision(Verdict.Win, Finish.Forfeit), LastSettled);
    }

    [Fact]
    public void A_game_that_fights_on_in_a_match_that_is_gone_is_given_an_end()
    {
        var (_, cutOff) = Fight();
        cutOff.Pings = false;
        Pass(15);
        cutOff.Pings = true;
        var fromBeforeARestart = Connect(isWorld: false, 9);
        (fromBeforeARestart.Room, fromBeforeARestart.Health) = (1234, 1);
        Pass(3);

        // The last result is read because an end may be repeated. The returning fighter learns of
        // his loss, while room 1234, where no match was made, is answered with a draw and settles
        // nothing.
        Assert.Equal(-1, cutOff.Events(PacketType.BattleResult)[^1][0]);
        Assert.Equal(0, fromBeforeARestart.Events(PacketType.BattleResult)[^1][0]);
        Assert.Equal(1, Settlements);
    }

    [Fact]
    public void A_fighter_who_fights_on_once_the_match_is_over_is_told_its_end_again()
    {
        var (stayer, leaver) = Fight();
        (leaver.Health, leaver.Room) = (null, -1);
        leaver.State(PacketType.Vitals);
        Pass(2);
        Assert.Single(stayer.Events(PacketType.BattleResult));

        // The stayer still has his health set and goes on sending vitals for the finished match,
        // which brings the result again.
        Pass(3);
        Assert.All(stayer.Events(PacketType.BattleResult), result => Assert.Equal([1, Forfeit], result[..2]));
        Assert.True(stayer.Events(PacketType.BattleResult).Count > 1);
    }

    /// <summary>
    /// Single also demands that the peer was told just once; the slice keeps verdict and finish and
    /// drops the rest.
    /// </summary>
    private static int[] ResultOf(Peer peer) => Assert.Single(peer.Events(PacketType.BattleResult))[..2];

    private void AssertBeat(Peer winner, Peer loser, int reason)
    {
        Assert.Equal([1, reason], ResultOf(winner));
        Assert.Equal([-1, reason], ResultOf(loser));
        Assert.Equal(1, Settlements);
    }

    private Peer Seeker(int owner, bool isRanked = false)
    {
        var peer = Connect(isWorld: false, owner, account: owner);
        peer.Search(isRanked);
        return peer;
    }

    /// <summary>
    /// Must come before other searches in a test, since it counts on match number 1000. Health is
    /// set so that both keep sending vitals, and Pass lets combat begin.
    /// </summary>
    private (Peer, Peer) Fight()
    {
        var (one, other) = (Seeker(1), Seeker(2));
        foreach (var peer in (Peer[])[one, other])
        {
            (peer.Room, peer.Health) = (1000, 1);
            peer.State(PacketType.ArenaReady, 0, 1000);
        }
        Pass();
        return (one, other);
    }
}
