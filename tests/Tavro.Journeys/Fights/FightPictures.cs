/*
 * Stages a fight blow by blow and takes a picture at each chosen moment. The opponent's own
 * control is switched off and the statistics are set so that the blows turn out as planned. Shot
 * waits for a camera to come on and then for a set time, while Blow waits for hits to land. The
 * order matters: camera, points and guard carry over from one scene to the next.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>The moments of a fight, staged for the tour.</summary>
public static class FightPictures
{
    [Journey(Scene = FightScene.Name, PicturesOnly = true)]
    public static async Task Moments(Player player)
    {
        // Not awaited yet, so that the intro can be photographed while the entrance is under way.
        // Awaiting it further down yields the fight, or the failure.
        var entering = Bout.Enter(player);
        await Shot(player, FightCameraType.ArenaFlyover_1, seconds: 1.2f, "intro-flyover");
        await Shot(player, FightCameraType.FaceOff, seconds: 1.8f, "intro-faceoff");

        var fight = await entering;
        var (self, opponent) = (fight.PlayerEntity!, fight.EnemyEntity!);
        opponent.Object.Require<AI_CombatController>().Enabled = false;
        // Removed so that it can't switch away from the cameras chosen by hand below.
        self.Object.Require<PlayerFightCameraSwitcher>().Remove();
        (self.PlayerCurrentStats!.AttackAccuracy, self.PlayerCurrentStats.AttackCritChance) = (200, 100);
        (opponent.PlayerCurrentStats!.AttackPenetration, opponent.PlayerCurrentStats.AttackCritChance) = (0, 0);
        // With no chance to avoid the jab, he takes it on his guard, and the opponent's
        // penetration of zero leaves the guard whole.
        self.PlayerCurrentStats.DefenseAvoidance = 0;
        await Wait.Seconds(3);

        // Left and up, which puts the guard on the upper left quarter.
        player.MoveMouse(new Vector2(-30, 30));
        player.Hold(Key.Space);
        await Wait.Seconds(0.5f);
        opponent.CombatSystem.LeftJab();
        await Blow(player, self.DamageController.GetBlockedDamageEvent, count: 1, "fight-guard");
        player.Release(Key.Space);

        await player.Press(Key.MouseRight);
        await Blow(player, opponent.DamageController.GetLightPunchEvent, count: 1, "fight-hit");

        foreach (
            var (role, hook) in new (FightCameraType, Action)[]
            {
                (FightCameraType.LeftHand, self.CombatSystem.LeftHook),
                (FightCameraType.RightHand, self.CombatSystem.RightHook),
            }
        )
        {
            // The camera changes before the hook starts, so the whole swing is seen from the hand
            // that throws it. The pictures become fight-lefthand and fight-righthand.
            FightCameraManager.Instance!.SwitchCamera(role);
            hook();
            await Blow(
                player,
                opponent.DamageController.GetHeavyPunchEvent,
                count: 1,
                $"fight-{role}".ToLowerInvariant()
            );
        }
        FightCameraManager.Instance!.SwitchCamera(FightCameraType.Gameplay);

        // Two supers ready and the third filling, in the moment after the two lit.
        self.SuperPunch.Set(PlayerCombatSystem.SuperAttackCost2 + 18);
        await Wait.Seconds(0.2f);
        await player.Picture("fight-super-ready");
        await Wait.Seconds(1);

        // The points set above don't reach the third super, so the meter is filled before its key
        // is pressed.
        self.SuperPunch.Set(self.SuperPunch.MaxPoints);
        await player.Press(Key.Digit3);
        // This super lands four blows, and the picture belongs to the last.
        await Blow(player, opponent.DamageController.GetSuperPunchEvent, count: 4, "fight-super");

        opponent.Health.Death();
        await Shot(player, FightCameraType.OpponentKnockdown, seconds: 0.9f, "fight-knockdown");
    }

    private static async Task Shot(Player player, FightCameraType role, float seconds, string name)
    {
        // Until the camera manager exists the comparison is false, so this can be called before
        // the scene is ready.
        await player.Until(() => FightCameraManager.Instance?.CurrentType == role);
        await Wait.Seconds(seconds);
        await player.Picture(name);
    }

    /// <summary>Takes the picture just after the last of so many blows, and lets both boxers recover.</summary>
    private static async Task Blow(Player player, AdvancedEvent landed, int count, string name)
    {
        // Counts down this call's own parameter. The handler stays attached, so later blows take
        // the count below zero, which does no harm once the wait is over.
        landed.Event += () => count--;
        await player.Until(() => count <= 0, within: 5);
        await Wait.Frames(3);
        await player.Picture(name);
        await Wait.Seconds(2);
    }
}
