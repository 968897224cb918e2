/*
 * Plays visits to the city through the visible interface: buying a champion, being offered the
 * computer as opponent, and meeting another player in quick and ranked fights. The two-player
 * journeys start both seats at once with Task.WhenAll, and the quick match keeps them in step with
 * messages, one seat posting what the other waits to hear. The purchase journey plays two methods
 * in turn on one stage, so the second relies on what the first left behind. Checks read both the
 * texts on the screen and the game's static state.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus.Cities;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.HeadsUp;
using Tavro.Boxing.Menus.Ranks;
using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Engine.Input;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol.Economy;

namespace Tavro.Journeys.Menus;

/// <summary>Buying a champion, and finding fights from the pages.</summary>
public static class PageJourneys
{
    /// <summary>
    /// The purchase journey expects 0 gold after buying him, so his price must use up all that Ann
    /// has; a cheaper choice would break that check and the refusal after it.
    /// </summary>
    private static readonly Champion Affordable = Champions.All[2];

    private static bool IsQueued => Street.Avatar.PlayersGlobalNetworkMatch.IsReadyToMatch;

    [Journey]
    public static async Task A_bought_champion_is_still_applied_after_a_restart(Stage stage)
    {
        await stage.Play(BuyAChampion);
        await stage.Play(ComeBackAsHim);
    }

    [Journey]
    public static Task A_quick_match_is_found_after_a_change_of_city(Stage stage) =>
        Task.WhenAll(stage.Play(SearchFromHavana, new Seat("Ann")), stage.Play(SearchAsGuest, new Seat("guest")));

    [Journey]
    public static Task A_ranked_fight_shows_the_opponent_and_moves_the_leaderboard(Stage stage) =>
        Task.WhenAll(stage.Play(WinRanked, new Seat("Maya")), stage.Play(LoseRanked, new Seat("Rocco")));

    [Journey]
    public static async Task The_computer_is_offered_after_nine_seconds_and_the_reward_shows(Player player)
    {
        await player.EnterCityAs("Ann");
        await GoFight(player, "Quick fight", "Find a fight");
        Assert.True(IsQueued);
        // Merely opening another page has to end the search, with no cancel button pressed.
        await player.OpenPage("City");
        Assert.False(IsQueued);

        // The search starts afresh, so the clock read below counts from here. At 00:08 the offer
        // must still be absent, and the click then allows it 2 more, which takes in the ninth
        // second.
        await GoFight(player, "Quick fight", "Find a fight");
        await player.UntilSees("00:08");
        Assert.False(player.Sees("Fight the computer"));
        await player.Click("Fight the computer", within: 2);
        await player.Click("Fight!");
        var fight = FightSystemManager.Instance!;
        await player.Until(() => fight.IsFightStart);
        await new SkilledBoxer(player, fight).Fight();
        await player.Locate("Back to city");
        // Experience above zero shows that the reward has arrived; DeltaGold read before that
        // could miss it. The sum is taken before leaving the fight: with, say, 500 at the start
        // and 20 won, the city must show 520.
        await player.Until(() => fight.FightFinishController.DeltaExp > 0);
        var gold = Catalogue.StartingGold + fight.FightFinishController.DeltaGold;
        await player.Click("Back to city");

        await player.UntilInCity();
        Assert.Equal($"{gold}", player.GoldShown);
        await player.Until(() => Find.First<HUDProfileView>()!.ExperienceAmountBar.FillAmount > 0);
        Assert.True(InputState.Current.IsPointerLocked);
    }

    private static async Task BuyAChampion(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.BuyAndApply(Affordable);
        Assert.Equal("0", player.GoldShown);
        await UntilWalksAs(player, Affordable);

        player.Tolerate("not enough gold");
        // No page is opened first, so this relies on BuyAndApply leaving the list of boxers on the
        // screen.
        await player.Click(Champions.All[3].Name);
        await player.Click("Buy");
        await player.Locate("OK");
        Assert.True(player.Sees("Not enough gold"));
        await player.Picture("refusal");
        await player.Click("OK");
        // The Buy button is still offered, so the refused purchase has not handed the champion
        // over.
        await player.Locate("Buy");
    }

    /// <summary>
    /// Gives no name or password: the city and the champion can come only from what the earlier
    /// play stored.
    /// </summary>
    private static async Task ComeBackAsHim(Player player)
    {
        await player.UntilInCity();
        await player.OpenPage("Boxer");
        await player.UntilSees("Your boxer");
        await UntilWalksAs(player, Affordable);
    }

    /// <summary>
    /// Waits for both the body on the street and the champion chosen for quick fights. While the
    /// body is missing, the null-conditional chain yields null, which equals no champion, so the
    /// wait goes on.
    /// </summary>
    private static Task UntilWalksAs(Player player, Champion champion) =>
        player.Until(() =>
            Street.Avatar.UserView.CurrentBody?.Get<BoxerModel>()?.Champion == champion
            && QuickFightProperties.ChosenChampionID == champion.Id
        );

    private static async Task SearchFromHavana(Player player)
    {
        await player.EnterCityAs("Ann");
        await GoFight(player, "Quick fight", "Find a fight");
        await player.OpenPage("City");
        await player.Click("Havana");
        await player.Until(() => NetworkPacket.RoomWorld == WorldIndex.Havana && Find.First<Page>() is null);
        await player.UntilInCity();
        await player.OpenPage("City");
        // The city he is in is the one whose button cannot be pressed. Assert.Single fails on none
        // or several, and returns the match for the check of its place.
        var here = Assert.Single(Find.All<LocationSelectable>(), city => !city.ButtonReference.Interactable);
        Assert.Equal(WorldIndex.Havana, here.LocationID);

        // Posted only once Havana is reached, so the guest's search cannot start before the move
        // is over.
        player.Board.Post("moved");
        await MeetInAQuickFight(player, own: Champions.All[4], other: Champions.All[1]);
    }

    private static async Task SearchAsGuest(Player player)
    {
        await player.EnterCityAsGuest();
        await player.Hear("moved");
        await MeetInAQuickFight(player, own: Champions.All[1], other: Champions.All[4]);
    }

    /// <summary>
    /// The two seats call this with own and other swapped, so each checks the same pair from his
    /// side.
    /// </summary>
    private static async Task MeetInAQuickFight(Player player, Champion own, Champion other)
    {
        player.Performance.IsRealTime = true;
        await GoFight(player, "Quick fight", own.Name, "Find a fight");
        var fight = await Duel.Begin(player);
        Assert.Equal(FightMode.Quick, fight.FightMode);
        Assert.Equal((own.Id, other.Id), (fight.PlayerEntity!.SelectedBody, fight.EnemyEntity!.SelectedBody));
        // Each posts his own champion's name and waits for the other's, so neither leaves the
        // fight while the other is still checking it. This needs two different champions.
        player.Board.Post(own.Name);
        await player.Hear(other.Name);
    }

    private static async Task WinRanked(Player player)
    {
        // The argument is awaited first, so the ranked meeting is complete before the duel is
        // played out.
        await Duel.Win(player, await MeetRanked(player, "Rocco"));
        await ReadTheLeaderboard(player, place: 1);
    }

    private static async Task LoseRanked(Player player)
    {
        await Duel.Lose(player, await MeetRanked(player, "Maya"));
        await ReadTheLeaderboard(player, place: 2);
    }

    private static async Task<FightSystemManager> MeetRanked(Player player, string opponent)
    {
        await player.Arrive(boxer: 0);
        await player.OpenPage("Fight");
        await player.Click("Ranked");
        await player.UntilSees($"ELO {Catalogue.StartingRating}");
        await GoFight(player, "Ranked", "Find a ranked fight");

        await player.UntilFound<FightSystemManager>();
        player.Performance.IsRealTime = false;
        await player.Locate("Fight!");
        // The opponent's name is read while the Fight! button is showing, before Duel.Begin takes
        // the fight further.
        Assert.True(player.Sees("Your opponent") && player.Sees(opponent));
        var fight = await Duel.Begin(player);
        Assert.Equal(FightMode.Ranked, fight.FightMode);
        return fight;
    }

    private static async Task ReadTheLeaderboard(Player player, int place)
    {
        await player.Click("Back to city");
        await player.UntilInCity();
        await player.OpenPage("Leaderboard");
        await player.UntilSees("Your place");
        var board = Find.First<LeaderboardController>()!;
        var names = board
            .LeaderboardContainer.GetAllInChildren<LeaderboardRecordView>()
            .Select(row => row.PlayerName!.MainText.Text);
        // The winner must stand first, so Maya passes place 1 and Rocco place 2 for the same list.
        Assert.Equal(["Maya", "Rocco"], names);
        Assert.Equal($"{place}", board.PlayersAbsolutePlacedRecord.PlayerRankPos.MainText.Text);

        var rating = board.PlayersAbsolutePlacedRecord.PlayerElo.MainText.Text;
        // MeetRanked saw the starting rating before the fight, so a different one here shows that
        // the result counted. The ranked page must then agree with the leaderboard.
        Assert.NotEqual($"{Catalogue.StartingRating}", rating);
        await GoFight(player, "Ranked");
        await player.UntilSees($"ELO {rating}");
    }

    /// <summary>
    /// Presses the buttons in the order given, so the last one decides where it stops: "Ranked"
    /// alone ends on that page, while a following "Find a ranked fight" also starts the search.
    /// </summary>
    private static async Task GoFight(Player player, params string[] clicks)
    {
        await player.OpenPage("Fight");
        foreach (var click in clicks)
            await player.Click(click);
    }
}
