/*
 * Checks what players in a city hear of each other: avatar frames, corners and countdowns, names,
 * and the street fights that grow out of two taken corners. A test connects peers, sends frames as
 * a game would, lets time go by with Pass, and then compares what has gathered in each peer's
 * inbox. A player can hold two connections under one owner number, one for the world and one for
 * fights, and several tests depend on which of the two sends or hears. Object ids follow owner *
 * 10, so owner 1 shows up as 10.
 */
using Tavro.Protocol.Frames;
using Tavro.Server.Tests.Connections;

namespace Tavro.Server.Tests.Cities;

public sealed class CityTests : SwitchboardTest
{
    /// <summary>
    /// Shows up in raw payloads as 3C000000, which is 60 with its lowest byte first.
    /// </summary>
    private const int Ring = 60;

    [Fact]
    public void Frames_reach_the_others_of_the_same_city_unchanged()
    {
        // The first two share the default city, whose frames carry room 6. The third is in city 1,
        // and the fourth has -1 for a city.
        var (sender, neighbour, abroad, offline) = (Citizen(1), Citizen(2), Citizen(3, city: 1), Citizen(4, city: -1));
        sender.State(PacketType.AvatarSkin, 5);

        Assert.Equal(
            Peer.Frame((byte)0, 6, (byte)1, PacketType.AvatarSkin, 1, 1L, 10, 5),
            Assert.Single(neighbour.States(PacketType.AvatarSkin))
        );
        Assert.All([sender, abroad, offline], peer => Assert.Empty(peer.States(PacketType.AvatarSkin)));
    }

    [Fact]
    public void A_newcomer_neither_hears_nor_is_heard_until_he_has_said_where_he_is()
    {
        var neighbour = Citizen(1);
        var newcomer = Connect(isWorld: true, owner: 2);
        newcomer.Room = neighbour.Room;
        newcomer.State(PacketType.AvatarAnimation, 1f);
        newcomer.State(PacketType.AvatarSkin, 3);
        neighbour.State(PacketType.AvatarPosition, 1f, 0f, 0f);
        // State frames start with byte 0. Filtering on it lets both peers receive other kinds of
        // frames without failing the test.
        Assert.Empty(neighbour.Inbox.FindAll(frame => frame[0] == 0));
        Assert.Empty(newcomer.Inbox.FindAll(frame => frame[0] == 0));

        // The first position opens both directions. What was sent before it is not replayed, so
        // the neighbour ends with one skin although two were sent, and the newcomer hears one of
        // the neighbour's two positions.
        newcomer.State(PacketType.AvatarPosition, 0f, 0f, 0f);
        newcomer.State(PacketType.AvatarSkin, 3);
        neighbour.State(PacketType.AvatarPosition, 1f, 0f, 0f);
        Assert.Single(neighbour.States(PacketType.AvatarPosition));
        Assert.Single(neighbour.States(PacketType.AvatarSkin));
        Assert.Single(newcomer.States(PacketType.AvatarPosition));
    }

    [Fact]
    public void A_player_who_takes_anothers_object_id_is_shown_under_one_of_his_own()
    {
        var (watcher, victim, impostor) = (Citizen(1), Citizen(2), Connect(isWorld: true, owner: 3));
        // Sends a frame under the impostor's own owner number but with the victim's object id, 20.
        // All three calls carry the same, largest possible time, and each must still reach the
        // watcher.
        void Impersonate(PacketType type) =>
            impostor.Send(
                (byte)0,
                victim.Room,
                (byte)1,
                type,
                impostor.Owner,
                long.MaxValue,
                victim.Owner * 10,
                0f,
                0f,
                0f
            );

        watcher.Inbox.Clear();
        Impersonate(PacketType.AvatarPosition);
        Impersonate(PacketType.AvatarPosition);
        Impersonate(PacketType.AvatarRemoval);

        // The object id starts at byte 22, after kind (1), room (4), a byte (1), type (4), owner
        // (4) and time (8).
        var shownIds = watcher.Inbox.ConvertAll(frame => BitConverter.ToInt32(frame, 22));
        Assert.Equal(3, shownIds.Count);
        // One distinct id over two positions and a removal means the substitute stays the same, so
        // the removal takes away the avatar that the positions showed.
        Assert.NotEqual(victim.Owner * 10, Assert.Single(shownIds.Distinct()));
    }

    [Fact]
    public void Animation_is_thinned_to_twenty_a_second()
    {
        var (sender, neighbour) = (Citizen(1), Citizen(2));
        for (var frame = 0; frame < 100; frame++)
        {
            sender.State(PacketType.AvatarAnimation, (float)frame);
            // Time moves 0.05 s after every fifth frame and stands still otherwise, so the 100
            // frames fall into 20 bursts that span one second. At twenty a second no more than 20
            // may pass.
            Pass(frame % 5 == 4 ? 0.05 : 0);
        }
        Assert.InRange(neighbour.States(PacketType.AvatarAnimation).Count, 10, 20);
    }

    /// <summary>
    /// Room 6 is the city itself and 3 is another room, so the cases cover a removal sent from
    /// either, a mere position that already names another room, and an exit.
    /// </summary>
    [Theory]
    [InlineData(PacketType.AvatarRemoval, 6)]
    [InlineData(PacketType.AvatarRemoval, 3)]
    [InlineData(PacketType.AvatarPosition, 3)]
    [InlineData(PacketType.Exit, 6)]
    public void However_a_player_goes_the_city_hears_and_his_corner_is_freed(PacketType lastFrame, int room)
    {
        var (leaver, neighbour) = (Citizen(1), Citizen(2));
        leaver.Corner(Ring, isSecond: true);
        leaver.Room = room;
        leaver.State(lastFrame);
        Pass();

        Assert.Equal(10, BitConverter.ToInt32(Assert.Single(neighbour.States(PacketType.AvatarRemoval)), 22));
        // The first byte goes from 1, taken, to 0, free. The ring number follows, and the last
        // byte is 1 for the second corner.
        Assert.Equal(
            ["013C00000001", "003C00000001"],
            neighbour.Payloads(PacketType.Corner).Select(Convert.ToHexString)
        );
    }

    [Fact]
    public void A_player_who_has_gone_to_the_arena_does_not_linger_in_the_city()
    {
        var (leaver, neighbour) = (Citizen(1), Citizen(2));
        Connect(isWorld: false, owner: 1).Search(isRanked: false);
        Connect(isWorld: false, owner: 3).Search(isRanked: false);
        // The world connection falls silent while the same owner searches on a fight connection.
        // The neighbour must be told of the removal within 1.5 s, and only once.
        leaver.Pings = false;
        Pass(1.5);
        Assert.Single(neighbour.States(PacketType.AvatarRemoval));
    }

    [Fact]
    public void An_avatars_name_is_answered_and_sent_again_once_its_owner_is_bound()
    {
        var (asker, subject) = (Citizen(1), Citizen(2));
        // Asks about object 20, the avatar of owner 2. The asker sends this once, so the second
        // answer below comes unasked, set off by the bind, and carries account 7.
        asker.Send((byte)0x2C, PacketType.UserInfo, 20, (byte)0);
        Bind(subject, account: 7);

        Assert.Equal(
            [
                "015E1CE5B91400000000" + "FFFFFFFF" + "050000004775657374",
                "015E1CE5B91400000000" + "07000000" + "020000005037",
            ],
            asker.Inbox.Where(frame => frame[0] == 0x01).Select(Convert.ToHexString)
        );
    }

    [Fact]
    public void Stepping_out_cancels_the_countdown_and_whoever_waits_in_that_corner_takes_over()
    {
        var (first, second, waiting) = (Citizen(1), Citizen(2), Citizen(3));
        first.Corner(Ring, isSecond: false);
        second.Corner(Ring, isSecond: true);
        waiting.Corner(Ring, isSecond: true);
        // Long enough for the counts 3 and 2, but not for 1. Stepping out then gives both players
        // -1, and a new countdown starts at 3 for the one who waited.
        Pass(1.5);
        second.Corner(Ring, isSecond: true, isTaken: false);
        Pass(5);

        Assert.Equal([3, 2, -1, 3, 2, 1, 0], Counted(first));
        Assert.Equal([3, 2, -1], Counted(second));
        // He heard nothing of the first countdown, as the corner was not yet his.
        Assert.Equal([3, 2, 1, 0], Counted(waiting));
        Assert.Equal([0, Ring], waiting.Events(PacketType.Countdown)[^1]);
    }

    [Fact]
    public void Onlookers_see_a_street_fight_from_start_to_end()
    {
        var (high, low, onlooker, abroad) = (Citizen(5, account: 1), Citizen(-3), Citizen(9), Citizen(8, city: 1));
        // The fight connections of a fighter and of the onlooker. Fight frames go to these, while
        // the world connections carry the corners and the news that a ring is in use.
        var (highsOther, onlookersOther) = (Connect(isWorld: false, 5, account: 1), Connect(isWorld: false, 9));
        high.Corner(Ring, isSecond: false);
        low.Corner(Ring, isSecond: true);
        // The countdown reaches 0 after three seconds, so the fight has begun before either says
        // he is ready.
        Pass(3.5);
        high.State(PacketType.StreetReady, 4);
        low.State(PacketType.StreetReady, 2);
        Pass();
        high.State(PacketType.FighterAnimation, (byte)1, 0.5f, -1f, new byte[17], 0f, 1f, 77, 1f);
        // Joins after the fight has begun and must still be told of it, as the onlooker was.
        var latecomer = Citizen(7);

        Assert.Single(low.States(PacketType.FighterAnimation));
        Assert.All([onlooker, highsOther], peer => Assert.Empty(peer.States(PacketType.FighterAnimation)));
        // Onlookers get a shorter frame than the opponent: the room is the ring, the object id is
        // 0, and the payload is 77 followed by the two floats from the front of the fighter's
        // frame.
        Assert.Equal(
            Peer.Frame((byte)0, Ring, (byte)1, PacketType.FighterAnimation, 5, 1L, 0, 77, 0.5f, -1f),
            Assert.Single(onlookersOther.States(PacketType.FighterAnimation))
        );

        high.State(PacketType.Hit, (byte)3, new byte[68]);
        low.State(PacketType.HitReaction, (byte)1, new byte[5]);
        // Byte 26 is where the payload starts, right after the object id. The loser's reaction to
        // a hit thus reaches onlookers as another animation frame.
        Assert.Equal(-1031239678, BitConverter.ToInt32(onlookersOther.States(PacketType.FighterAnimation)[^1], 26));

        // A street fighter leaves on his Fight connection.
        highsOther.State(PacketType.Vitals, 0f, 1f, 1f);
        Pass(4);
        Assert.Equal(1, Assert.Single(low.Events(PacketType.BattleResult))[0]);
        Assert.All(
            [onlooker, latecomer],
            peer =>
                Assert.Equal(
                    [
                        [1, Ring, 2, 4],
                        [0, Ring],
                    ],
                    peer.Events(PacketType.RingFight)
                )
        );
        // The fighters themselves are not told that their ring is in use, nor is another city.
        Assert.All([high, low, abroad], peer => Assert.Empty(peer.Events(PacketType.RingFight)));
    }

    [Theory]
    [InlineData("10.0.0.66", null)]
    [InlineData("10.0.0.1", null)]
    [InlineData("10.0.0.1", 2)]
    public void Nobody_else_can_walk_out_in_a_street_fighters_name(string host, int? account)
    {
        var (victim, other) = (Citizen(1, account: 1), Citizen(2));
        victim.Corner(Ring, isSecond: false);
        other.Corner(Ring, isSecond: true);
        Pass(3.5);
        Connect(isWorld: false, owner: 1, account, host).State(PacketType.Vitals, 0f, 1f, 1f);
        Pass();
        Assert.Empty(other.Events(PacketType.BattleResult));
    }

    /// <summary>
    /// The first number of a countdown event is the count, or -1 when it is cancelled; the second
    /// is the ring.
    /// </summary>
    private static IEnumerable<int> Counted(Peer peer) => peer.Events(PacketType.Countdown).Select(count => count[0]);
}
