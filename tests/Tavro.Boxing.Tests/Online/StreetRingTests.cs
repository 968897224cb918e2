/*
 * Follows a fight in a street ring as a spectator sees it, along with the countdown and the match
 * notices. The constructor builds a city with one ring, number 60, and lets the updater look for
 * it after the spawn. Start and End send the ring's fight notices, Pose sends a fighter's
 * animation, and Playing reads the states of the figures in the scene.
 */
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Spectating;
using Tavro.Boxing.World.Zones;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;

namespace Tavro.Boxing.Tests.Online;

public sealed class StreetRingTests : NetworkTest
{
    private const int Ring = 60;

    private readonly SceneObject _city;

    public StreetRingTests()
    {
        Loop.Assets.AddTemplate(NetworkManager.AvatarTemplateKey, RemoteAvatar.Build);
        Loop.Assets.AddTemplate(CityNetwork.RingFigureKey, OnlineFighters.RingFigure);
        var place = Node("Place");
        var ring = new RingActivator
        {
            RoomIndex = Ring,
            PlayerPosition0 = place,
            PlayerPosition1 = place,
            ParentComponentPostion = place,
        };
        _city = CityNetwork.Build().With(Node("Ring", ring, place)).Spawn();
        _city.Require<NetworkArenaAnimationUpdater>().FindAllRings();
        RunFrames(2);
    }

    [Fact]
    public void Figures_act_out_each_fight_in_turn_by_the_order_of_their_owner_hashes()
    {
        // The second start must not add figures. Owner 5 is heard first, yet -3 is the lower hash
        // and takes the first figure; each shows its latest pose, and the one sent over World is
        // not used.
        Start();
        Start();
        Pose(owner: 5, LeftJabTop);
        Pose(owner: -3, RightHookTop);
        Pose(owner: 5, DodgeLeft);
        Pose(owner: -3, Taunt, World);
        Assert.Equal([RightHookTop, DodgeLeft], Playing());

        End();
        Assert.Empty(Playing());
        Start();
        // The new fight has other owners, so the hashes of the last one must have been forgotten.
        Pose(owner: 8, Taunt);
        Pose(owner: 9, Blocking);
        Assert.Equal([Taunt, Blocking], Playing());
    }

    [Fact]
    public void A_fight_that_ends_while_its_figures_load_leaves_none_behind()
    {
        // Start is not used here because it would give the figures time to load.
        Deliver(Event(PacketType.RingFight).Write(new RingFightNotice(1, Ring)).Write(0).Write(1));
        End();
        RunFrames(3);
        Assert.Empty(Playing());
    }

    [Fact]
    public void Figures_whose_end_is_never_told_leave_when_their_own_fight_must_be_over()
    {
        Start();
        End();
        // A time limit left over from the first fight would run out 30 seconds before the second's
        // and clear the wrong figures, so both must still stand after a full fight.
        RunSeconds(30);
        Start();
        RunSeconds(MatchRules.FightSeconds);
        Assert.Equal(2, Playing().Count);
        RunSeconds(20);
        Assert.Empty(Playing());
    }

    [Fact]
    public void The_countdown_shows_its_numbers_and_a_resent_zero_starts_one_fight()
    {
        var (label, starts) = (_city.Require<MatchStartCounterUI>().CounterText, 0);
        void Count(int room, int counter) => starts++;
        string Shown(int counter)
        {
            Deliver(Event(PacketType.Countdown).Write(new Countdown(counter, Ring)));
            return label.Object.IsActive ? label.Text : "";
        }

        NetworkMatchStartCounter.ReadyToFightEvent += Count;
        // Select is lazy, so the deliveries happen inside Assert.Equal, while the handler is
        // attached. A counter of -1 hides the label.
        Assert.Equal(["3", "", "1", "FIGHT!", "FIGHT!"], ((int[])[3, -1, 1, 0, 0]).Select(Shown));
        NetworkMatchStartCounter.ReadyToFightEvent -= Count;
        RunSeconds(1.9f);
        // The two zeros gave one start, and the label is hidden with its alpha back at 1, ready to
        // be shown again.
        Assert.Equal((1, false, 1f), (starts, label.Object.IsActive, label.Alpha));
    }

    [Fact]
    public void A_found_match_is_reported_once_with_the_opponents_card_if_it_has_one()
    {
        List<(int, float?)> found = [];
        new MatchReceiver().OnNode("Avatar").Spawn().OponentFound += (id, card) => found.Add((id, card?.WinRate));

        Deliver(Event(PacketType.MatchFound).Write(1000), Fight);
        Deliver(Event(PacketType.MatchFound).Write(1000), Fight);
        Deliver(
            new OpponentCard("Ann", Victories: 3, Losses: 1, 0, 0, 0, "").WriteTo(
                Event(PacketType.MatchFound).Write(1001)
            ),
            Fight
        );
        // The repeated 1000 is reported once, without a card. For 1001 the rate is 3 wins out of 4
        // fights, 0.75.
        Assert.Equal([(1000, null), (1001, 0.75f)], found);
    }

    private void Start()
    {
        Deliver(Event(PacketType.RingFight).Write(new RingFightNotice(1, Ring)).Write(0).Write(1));
        RunFrames(3);
    }

    private void End() => Deliver(Event(PacketType.RingFight).Write(new RingFightNotice(0, Ring)));

    private void Pose(int owner, PlayerAnimationsEnum state, UDP? connection = null) =>
        Deliver(
            State(PacketType.FighterAnimation, 0, owner, CloneIndexes.Fighter, room: Ring)
                .Write(new SpectatorPose((int)state, default)),
            connection ?? Fight
        );

    private static List<PlayerAnimationsEnum> Playing() =>
        Find.All<PlayerEntity>()
            .ConvertAll(figure => (PlayerAnimationsEnum)figure.AnimationHandler.Animator!.GetCurrentState().Id);
}
