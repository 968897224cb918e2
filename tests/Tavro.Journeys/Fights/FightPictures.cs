using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Fights;

/// <summary>The moments of a fight, posed for the tour.</summary>
public static class FightPictures
{
    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Blows(Player player) => await Pose(player, "fight");

    [Journey(Scene = null, PicturesOnly = true, Phone = true)]
    public static async Task Upright(Player player) => await Pose(player, "upright");

    private static async Task Pose(Player player, string p)
    {
        Worlds.Arena.Build().Spawn();
        var fight = await Bout.Stage(player, opponent: 2);
        var (self, opponent) = (fight.PlayerEntity!, fight.EnemyEntity!);
        opponent.Object.Require<AI_CombatController>().Enabled = false;
        await Wait.Seconds(6);
        await player.Picture($"{p}-idle");
        self.CombatSystem.RightCross();
        await Wait.Seconds(0.5f);
        await player.Picture($"{p}-hit");
        await Wait.Seconds(2);
        player.MoveMouse(new(-30, 30));
        player.Hold(Key.Space);
        await Wait.Seconds(0.5f);
        opponent.CombatSystem.LeftHook();
        await Wait.Seconds(0.56f);
        await player.Picture($"{p}-guard");
        player.Release(Key.Space);
        await Wait.Seconds(2);
        self.SuperPunch.Set(100);
        self.CombatSystem.DoSelectedSuperAttack_3();
        await Wait.Seconds(2.3f);
        await player.Picture($"{p}-super");
        await Wait.Seconds(1);
        opponent.Health.Death();
        await Wait.Seconds(0.95f);
        await player.Picture($"{p}-knockdown");
        await Wait.Seconds(6);
        FightCameraManager.Instance!.SwitchCamera(FightCameraType.RightHand);
        self.CombatSystem.RightHook();
        await Wait.Seconds(0.6f);
        await player.Picture($"{p}-hand");
        opponent.Health.Death();
        await Wait.Seconds(2);
        await player.Picture($"{p}-top");
        await Wait.Seconds(3);
        await player.Picture($"{p}-end");
    }
}
