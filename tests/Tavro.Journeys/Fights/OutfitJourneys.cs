/*
 * Stages a fight against the player's own champion and checks that the two can be told apart by
 * their trunks.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

public static class OutfitJourneys
{
    [Journey]
    public static async Task An_opponent_who_is_the_same_champion_changes_his_outfit(Player player)
    {
        await player.EnterCityAsGuest();
        var fight = await Bout.Stage(player, opponent: PlayerEntity.LocalBoxer(FightMode.Bot));
        var champion = fight.PlayerEntity!.Object.Require<BoxerModel>().Champion;
        var own = BoxerMeshes.Of(champion).Fine.Satin;

        // The opponent's mesh may change some time after the fight starts, so this waits, and then
        // makes sure that the player kept his own.
        await player.Until(() => TrunksOf(fight.EnemyEntity!) != own);
        Assert.Same(own, TrunksOf(fight.PlayerEntity));
    }

    private static Mesh TrunksOf(PlayerEntity fighter) =>
        fighter.CurrentBody!.FindChild("Satin")!.Require<MeshRenderer>().Mesh;
}
