using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;
using Tavro.Protocol.Matches;

namespace Tavro.Journeys.Online;

/// <summary>The two parts of a fight between players, and what both must agree on afterwards.</summary>
public static class Duel
{
    /// <summary>The health that the loser lets himself drop to, because these fights run in real time.</summary>
    private const float WeakenedShare = 0.2f;

    public static async Task Search(Player player, bool isRanked)
    {
        await player.OpenPage("Fight");
        await player.Click(isRanked ? "Ranked" : "Quick fight");
        await player.Click(isRanked ? "Find a ranked fight" : "Find a fight");
    }

    public static async Task<FightSystemManager> Match(Player player, bool isRanked)
    {
        await Search(player, isRanked);
        return await Begin(player);
    }

    public static async Task<FightSystemManager> Begin(Player player)
    {
        var fight = await player.UntilFound<FightSystemManager>();

        // The intro is his own affair, so it need not take its full time.
        player.Performance.IsRealTime = false;
        await player.Locate("Fight!");
        player.Performance.IsRealTime = true;
        await player.Click("Fight!");
        await player.Until(() => fight.IsFightStart);
        return fight;
    }

    /// <summary>Lets the other land a punch, waits out the combat that a match must see to pay, and then beats him.</summary>
    public static async Task Win(Player player, FightSystemManager fight)
    {
        await player.Until(() => ShareOf(fight.PlayerEntity!) < 1);
        await player.Until(() => fight.FightTime - fight.CurrentFightTimer > MatchRules.PaidAfterSeconds);
        await new SkilledBoxer(player, fight).Fight();
        await Agree(player, fight, BattleStatus.Won, BattleStatus.Lost);
    }

    /// <summary>Lands a punch, and from then on only gets up.</summary>
    public static async Task Lose(Player player, FightSystemManager fight)
    {
        await new Masher(player, fight).Fight(until: () => ShareOf(fight.EnemyEntity!) < 1);
        var self = fight.PlayerEntity!;
        void Weaken() => self.Health.CurrentHealth = self.Health.MaxHealth * WeakenedShare;
        Weaken();
        self.ReviveEvent.Event += Weaken;
        await new PunchBag(player, fight).Fight();
        await Agree(player, fight, BattleStatus.Lost, BattleStatus.Won);
    }

    private static float ShareOf(PlayerEntity fighter) => fighter.Health.CurrentHealth / fighter.Health.MaxHealth;

    private static async Task Agree(Player player, FightSystemManager fight, BattleStatus own, BattleStatus others)
    {
        string Describe(PlayerEntity fighter) =>
            $"boxer {fighter.SelectedBody}, health {ShareOf(fighter):F3}, {fighter.KnockdownCounter.Count} knockdowns";

        var finish = fight.FightFinishController;
        await player.Until(() => !fight.PlayerObj!.IsActive);
        Assert.Equal((own, BattleOverReason.TKO), (finish.BattleStatus, finish.ReasonCode));
        player.Board.Post($"{own}", Describe(fight.PlayerEntity!));
        Assert.Equal(await player.Hear($"{others}"), Describe(fight.EnemyEntity!));
    }

    private sealed class PunchBag(Player player, FightSystemManager fight) : SimulatedBoxer(player, fight)
    {
        protected override void Act() { }
    }
}
