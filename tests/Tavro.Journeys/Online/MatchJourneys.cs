/*
 * Plays online fights from end to end, with one script per seat and the seats of a journey running
 * at the same time. The scripts keep step through messages: one posts a word on its board and
 * another waits to hear that same word, so a changed text must change on both sides. Duel carries
 * the fighters through search, intro and fight, and its winning and losing halves compare their
 * results. In the street journey the fighters meet by stepping into the two corners of a ring,
 * while in the others they search from the menu.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Kit;
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Online.Spectating;
using Tavro.Boxing.World.Zones;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol.Economy;

namespace Tavro.Journeys.Online;

public static class MatchJourneys
{
    /// <summary>
    /// Looked up in the scene at each use, so it can be asked for only while a ring is loaded.
    /// </summary>
    private static RingActivator Ring => Find.First<RingActivator>()!;

    [Journey]
    public static Task Two_players_fight_in_a_street_ring_while_a_third_watches(Stage stage) =>
        Task.WhenAll(
            stage.Play(WinInTheStreet, new Seat("Maya")),
            stage.Play(LoseInTheStreet, new Seat("guest")),
            stage.Play(LookOn, new Seat("Lefty"))
        );

    /// <summary>
    /// Both scripts compare with Catalogue.StartingRating, so both accounts must begin the journey
    /// at that rating.
    /// </summary>
    [Journey]
    public static Task A_ranked_match_moves_both_ratings(Stage stage) =>
        Task.WhenAll(stage.Play(WinRanked, new Seat("Maya")), stage.Play(LoseRanked, new Seat("Rocco")));

    [Journey]
    public static Task A_match_given_away_at_the_bell_pays_neither_side_and_says_why(Stage stage) =>
        Task.WhenAll(stage.Play(WinTooSoon, new Seat("Maya")), stage.Play(GiveAway, new Seat("Rocco")));

    /// <summary>
    /// Vanish ends its whole process, so each seat must run in a process of its own.
    /// </summary>
    [Journey]
    public static Task A_player_who_vanishes_in_mid_fight_loses(Stage stage) =>
        Task.WhenAll(stage.Play(BeLeftAlone, new Seat("Maya")), stage.Play(Vanish, new Seat("guest")));

    [Journey]
    public static Task A_player_who_quits_during_the_intro_frees_the_other_at_once(Stage stage) =>
        Task.WhenAll(stage.Play(WaitInVain, new Seat("Maya")), stage.Play(Quit, new Seat("Rocco")));

    [Journey]
    public static async Task A_fight_holds_together_over_a_slow_and_lossy_line(Stage stage)
    {
        // The delay applies each way, so a round trip grows by about 200 milliseconds.
        using var relay = new Relay(stage.Server.Ports) { Delay = TimeSpan.FromMilliseconds(100) };
        // Not awaited yet, because the loss must be switched on while both games run. Only Rocco's
        // ports lead through the relay, so Maya's line stays direct.
        var players = Task.WhenAll(
            stage.Play(WinQuick, new Seat("Maya")),
            stage.Play(LoseQuick, new Seat("Rocco") { Ports = relay.Ports })
        );

        // A search is one frame, which a player would repeat by hand if it were lost.
        await stage.Hear("searching");
        // With one datagram in twenty dropped each way, about one exchange in ten (1 - 0.95 ×
        // 0.95) loses its question or its answer.
        relay.Loss = 0.05;
        await players;
    }

    private static async Task WinInTheStreet(Player player)
    {
        await player.Arrive(boxer: 1);

        // On a busy machine the first drawing can take as long as the silence that forfeits a fight.
        (await player.Look())?.Dispose();
        // Lefty must be standing at the ring before the second corner is taken, or he could miss
        // the start.
        await player.Hear("watching");
        await StepInto(player, Ring.RingChangeMaterialOnTrigger!);
        // The space after the 2 keeps a number such as 20 from matching.
        await player.Until(() => player.HasLogged("[NetworkMatchStartCounter] 2 "));
        Street.Avatar.Camera.Turn(right: 22, down: 0);
        await Wait.Seconds(0.5f);
        await player.Picture("ring-countdown");

        // The ring has already paired the two, so this goes straight to the intro without a
        // search.
        var fight = await Duel.Begin(player);
        await UntilInCornerColours(player, fight, own: FightKit.RedCorner, other: FightKit.BlueCorner);
        // Left running so that pictures can be taken during the fight. Win throws no punch until
        // he has been hit and the paid time has passed, which leaves room to attach the counter
        // below.
        var winning = Duel.Win(player, fight);
        var landed = 0;
        fight.PlayerEntity!.CombatSystem.OnPunchHit.Event += () => landed++;
        await player.Until(() => landed == 2);
        await Wait.Seconds(0.12f);
        await player.Picture("street-fight");
        // Awaited even after the picture, since a failed assertion inside Win surfaces only here.
        await winning;
        Assert.True(fight.FightFinishController.DeltaGold > 0);

        await player.Click("Back to city");
        await player.Meet("Guest");
        // Leaving earlier could take his avatar away before Lefty has found it.
        await player.Hear("seen");
    }

    private static async Task LoseInTheStreet(Player player)
    {
        await player.ArriveAsGuest();
        await StepInto(player, Ring.RingChangeMaterialOnTrigger2!);
        // The longer limit covers Maya's arrival and her own wait for Lefty, both of which come
        // before the countdown.
        await player.Until(() => player.HasLogged("[NetworkMatchStartCounter] 2 "), within: 180);
        await Wait.Seconds(0.5f);
        await player.Picture("ring-countdown-blue");
        var fight = await Duel.Begin(player);
        await UntilInCornerColours(player, fight, own: FightKit.BlueCorner, other: FightKit.RedCorner);
        await player.Picture("street-fight-blue");
        await Duel.Lose(player, fight);
        Assert.Equal(0, fight.FightFinishController.DeltaGold);
        await player.Click("Back to city");
        await player.Hear("seen");
    }

    /// <summary>Each game dresses its own boxer and the other by the corners that they took.</summary>
    private static Task UntilInCornerColours(Player player, FightSystemManager fight, Outfit own, Outfit other) =>
        player.Until(
            () => OutfitOf(fight.PlayerEntity) == own && OutfitOf(fight.EnemyEntity) == other,
            what: "the corners' colours"
        );

    /// <summary>
    /// Any link that is still missing yields null, which equals neither corner's outfit, so the
    /// wait simply goes on while a boxer is being built.
    /// </summary>
    private static Outfit? OutfitOf(PlayerEntity? fighter) => fighter?.CurrentBody?.GetInChildren<BoxerModel>()?.Outfit;

    private static async Task LookOn(Player player)
    {
        await player.Arrive(boxer: 1);
        // The places below are given in the ring's own axes, so they hold wherever the ring stands
        // and however it is turned.
        var centre = Ring.ParentComponentPostion;
        Street.StandAt(
            centre.ToWorld(new Vector3(3.5f, 0, -2.5f)).Flat,
            facing: centre.ToWorld(new Vector3(0, 0, -1.2f))
        );
        player.Board.Post("watching");

        await player.Until(() => Find.All<PlayerEntity>().Count == 2, within: 180);
        var boxers = Find.First<NetworkArenaBoxers>()!.Arenas.Single().Boxers;
        // Skin 0 is the guest, who arrives as the first boxer, and skin 1 is Maya, who chose boxer
        // 1. The figure is looked up again at each poll, and Single throws unless just one boxer
        // wears that skin.
        PlayerAnimationHandler FigureOf(int skin) =>
            boxers.Single(boxer => boxer.SkinID == skin).Obj.Require<PlayerAnimationHandler>();
        // Only the loser is expected to go down, so this waits for the guest's figure to rise, and
        // the next step for Maya's to reach a state named for its top or bottom half.
        await player.Until(() => FigureOf(skin: 0).IsPlaying(PlayerAnimationsEnum.Knockdown_GetUp));
        await player.Until(() =>
            FigureOf(skin: 1).Animator!.GetCurrentState().Name is var state
            && (state.EndsWith("Top") || state.EndsWith("Bottom"))
        );
        await Wait.Seconds(0.3f);
        await player.Picture("ring-spectator");

        // No fighters left in the scene means that the bout is over. Both avatars must then be
        // back in the city before "seen" lets their players go.
        await player.Until(() => Find.All<PlayerEntity>() is []);
        await player.Meet("Maya");
        await player.Meet("Guest");
        player.Board.Post("seen");
    }

    private static async Task WinRanked(Player player)
    {
        await player.Arrive(boxer: 1);
        var fight = await Duel.Match(player, isRanked: true);
        // Guards against a pairing with anyone but the other seat of this journey.
        Assert.Equal("Rocco", fight.OponentStatsData.Value?.Nickname);
        await Duel.Win(player, fight);
        // The new rating may arrive after the result. While RankInfo is empty the comparison with
        // null is false, so the wait goes on.
        await player.Until(() => RankedFightProperties.RankInfo.Value?.UserRating > Catalogue.StartingRating);
        Assert.Equal(Catalogue.RankedPurse.For(FightOutcome.Win).Gold, fight.FightFinishController.DeltaGold);

        await player.Click("Back to city");
        await player.Meet("Rocco");
        player.Board.Post("seen");
    }

    private static async Task LoseRanked(Player player)
    {
        await player.Arrive(boxer: 0);
        await Duel.Lose(player, await Duel.Match(player, isRanked: true));
        await player.Until(() => RankedFightProperties.RankInfo.Value?.UserRating < Catalogue.StartingRating);
        await player.Click("Back to city");
        await player.Hear("seen");
    }

    private static async Task WinTooSoon(Player player)
    {
        await player.Arrive(boxer: 1);
        var fight = await Duel.Match(player, isRanked: true);
        // Neither script throws a punch, so the end can come only from the knockdown that GiveAway
        // sets.
        await player.Until(() => fight.HasEnded);
        var finish = fight.FightFinishController;
        Assert.Equal(
            (BattleStatus.Won, BattleOverReason.KO, 0),
            (finish.BattleStatus, finish.ReasonCode, finish.DeltaGold)
        );
        await UntilToldWhyNothingIsPaid(player);
        await player.Picture("unpaid-short-win");
        // Checked after the notice has appeared, so that a rating changed along with the result
        // would show.
        Assert.Equal(Catalogue.StartingRating, RankedFightProperties.RankInfo.Value?.UserRating);
        await player.Click("Back to city");
    }

    /// <summary>His game reports him down at the bell, and he stays there.</summary>
    private static async Task GiveAway(Player player)
    {
        await player.Arrive(boxer: 0);
        var fight = await Duel.Match(player, isRanked: true);
        fight.PlayerEntity!.KnockdownCounter.Count = 1;
        await player.Until(() => fight.HasEnded);
        Assert.Equal(BattleStatus.Lost, fight.FightFinishController.BattleStatus);
        await UntilToldWhyNothingIsPaid(player);
        await player.Click("Back to city");
    }

    /// <summary>
    /// Serves winner and loser alike, since both must read the same reason and a gain of nothing.
    /// Real time goes off first so that the result screen need not take its full time.
    /// </summary>
    private static async Task UntilToldWhyNothingIsPaid(Player player)
    {
        player.Performance.IsRealTime = false;
        await player.UntilSees("Nothing is paid for a fight shorter than 20 seconds");
        Assert.True(player.Sees("+ 0"));
    }

    private static async Task BeLeftAlone(Player player)
    {
        await player.Arrive(boxer: 0);
        var fight = await Duel.Match(player, isRanked: false);
        await player.Hear("vanishing");
        // Maya does nothing to end the fight herself, so the limit measures how soon the other's
        // silence is taken for a forfeit.
        await player.Until(() => fight.HasEnded, within: 15);
        Assert.Equal(BattleStatus.Won, fight.FightFinishController.BattleStatus);
    }

    private static async Task Vanish(Player player)
    {
        await player.ArriveAsGuest();
        await Duel.Match(player, isRanked: false);
        // Posted first, because nothing after the exit would run.
        player.Board.Post("vanishing");
        // Ends the process on the spot without unwinding the awaiting code, so no orderly leaving
        // by the script comes before the silence.
        Environment.Exit(0);
    }

    private static async Task WaitInVain(Player player)
    {
        await player.Arrive(boxer: 0);
        // Search rather than Match, because Match would go on to click "Fight!" and so leave the
        // intro in which the other is to quit.
        await Duel.Search(player, isRanked: true);
        var fight = await player.UntilFound<FightSystemManager>();
        await player.Hear("quitting");
        // A tighter limit than the 15 in BeLeftAlone, since a player who quits must free the other
        // sooner than one who falls silent.
        await player.Until(() => fight.HasEnded, within: 8);
        Assert.Equal(BattleStatus.Won, fight.FightFinishController.BattleStatus);

        // Whatever is left of the intro must not come back over the result.
        player.Performance.IsRealTime = false;
        await player.Locate("Back to city");
        Assert.True(player.Sees("+ 0"));
        Assert.True(player.Sees("Nothing is paid for a forfeit in the first 20 seconds"));
        await player.Picture("unpaid-win");
        // Gives a leftover intro time to show itself. A second fighter in the scene would then
        // fail the check below.
        await Wait.Seconds(30);
        Assert.Single(Find.All<PlayerEntity>());
        await player.Click("Back to city");
        await player.UntilInCity();
    }

    private static async Task Quit(Player player)
    {
        await player.Arrive(boxer: 0);
        await Duel.Search(player, isRanked: true);
        await player.UntilFound<FightSystemManager>();
        // Quitting before the game has loaded would test the loading and not the intro.
        await player.UntilLoaded();
        player.Board.Post("quitting");
    }

    private static async Task WinQuick(Player player)
    {
        await player.Arrive(boxer: 1);
        await Duel.Win(player, await Duel.Match(player, isRanked: false));
    }

    private static async Task LoseQuick(Player player)
    {
        await player.Arrive(boxer: 0);
        await Duel.Search(player, isRanked: false);
        // Half a second lets the search frame cross the relay, which holds it for 100
        // milliseconds, before the message turns the loss on.
        await Wait.RealSeconds(0.5f);
        player.Board.Post("searching");
        await Duel.Lose(player, await Duel.Begin(player));
    }

    private static Task StepInto(Player player, RingChangeMaterialOnTrigger corner)
    {
        var mark = corner.Object;
        // He starts two units behind the mark and walks until he is within half a unit, so he
        // enters the corner on foot after about 1.5 units.
        Street.StandAt((mark.Position - mark.Forward * 2).Flat, facing: mark.Position);
        return player.WalkOn(until: () =>
            Vector3.Distance(Street.Avatar.PlayerRigidbody.Object.Position, mark.Position) < 0.5f
        );
    }
}
