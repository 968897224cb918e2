/*
 * Plays fights to a win, a loss and a draw, and checks the result, the closing pose and the pay.
 * Three journeys start in the fight scene and hand the fight to Expect, which listens for its end.
 * The fourth goes through the city's menus against a server told to pay for long fights alone, and
 * reads the outcome from the result screen instead.
 */
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol.Economy;

namespace Tavro.Journeys.Fights;

/// <summary>Whole fights against the computer, with mouse and keys, to each of their endings.</summary>
public static class FightJourneys
{
    [Journey(Scene = FightScene.Name)]
    public static async Task A_signed_in_player_wins_and_is_paid(Player player)
    {
        await player.Register("Ann");
        var fight = await Bout.Enter(player);

        // The computer's dice can't be seeded, so it is given no chance.
        fight.EnemyEntity!.PlayerCurrentStats!.AttackPower = 1;
        fight.EnemyEntity.KnockdownRate.RegenRate = 0;
        fight.PlayerEntity!.PlayerCurrentStats!.AttackPower *= 2;
        await new SkilledBoxer(player, fight).Fight();

        // Fight returns as soon as HasEnded is true, and Expect starts listening after that, so
        // OnFinish has to be raised later still or the wait runs out.
        await Expect(player, fight, BattleStatus.Won, BattleOverReason.TKO);
        var gold = fight.FightFinishController.DeltaGold;
        // The reward must already be in the inventory, as no time is allowed for it. Asking for
        // more than zero keeps an unpaid win from passing.
        await player.Until(() => gold > 0 && InventoryManager.CurrentConsumables.Gold >= gold, within: 0);
    }

    [Journey]
    public static async Task A_fight_finished_sooner_than_the_server_pays_for_shows_and_pays_nothing(Stage stage)
    {
        // No fight here lasts an hour, so any win comes too soon. The restart precedes the play,
        // so the player meets the new limit from the start.
        await stage.Server.Restart(botFightPaysAfter: TimeSpan.FromHours(1));
        await stage.Play(WinTooSoon);
    }

    [Journey(Scene = FightScene.Name)]
    public static async Task A_player_who_stays_down_loses(Player player) =>
        await Expect(player, await Bout.Enter(player), BattleStatus.Lost, BattleOverReason.KO);

    [Journey(Scene = FightScene.Name)]
    public static async Task A_fight_that_goes_the_distance_is_drawn(Player player)
    {
        var fight = await Bout.Enter(player);
        // He can't be hurt and throws nothing himself, which leaves the clock to end the fight.
        fight.PlayerEntity!.IsInvulnerable = true;
        await Expect(player, fight, BattleStatus.Draw, BattleOverReason.Timer);
    }

    private static async Task WinTooSoon(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.OpenPage("Fight");
        await player.Click("Quick fight");
        await player.Click("Find a fight");
        // The offer to fight the computer may appear some time after the search starts, hence the
        // longer wait.
        await player.Click("Fight the computer", within: 12);
        await player.Click("Fight!");
        var fight = FightSystemManager.Instance!;
        await player.Until(() => fight.IsFightStart);
        fight.EnemyEntity!.PlayerCurrentStats!.AttackPower = 1;
        fight.EnemyEntity.KnockdownRate.RegenRate = 0;
        fight.PlayerEntity!.PlayerCurrentStats!.AttackPower *= 2;
        await new SkilledBoxer(player, fight).Fight();

        await player.Locate("Back to city");
        var finish = fight.FightFinishController;
        Assert.Equal((BattleStatus.Won, 0, 0), (finish.BattleStatus, finish.DeltaGold, finish.DeltaExp));
        Assert.True(player.Sees("+ 0") && player.Sees("+0 EXP"));
        Assert.True(player.Sees("The computer pays nothing for so short a fight"));
        await player.Picture("fight-result-unpaid");
        await player.Click("Back to city");
        await player.UntilInCity();
        // The balance must still be the starting gold, which shows that the server paid nothing
        // either, whatever the result screen said.
        Assert.Equal($"{Catalogue.StartingGold}", player.GoldShown);
    }

    private static async Task Expect(
        Player player,
        FightSystemManager fight,
        BattleStatus status,
        BattleOverReason reason
    )
    {
        (BattleStatus, BattleOverReason)? shown = null;
        fight.FightFinishController.OnFinish += (itsStatus, itsReason, _, _) => shown = (itsStatus, itsReason);
        // Allows the whole length of the fight and ten seconds more, which a draw on time needs.
        await player.Until(() => shown is not null, within: fight.FightTime + 10);
        if (shown != (status, reason))
            throw new JourneyException($"The fight ended as {shown}, not {(status, reason)}.");

        // A draw ends in the losing pose too.
        var pose = status == BattleStatus.Won ? "Win" : "Lose";
        var figure = await player.UntilFound<PlayerEntity>();
        await player.Until(() => figure.AnimationHandler.Animator!.GetCurrentState().Name.StartsWith(pose), within: 2);
        await player.Until(() => !InputState.Current.IsPointerLocked, within: 0);
    }
}
