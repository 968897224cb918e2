/*
 * Leads a fight through its screens with the controls a player has, on a desktop and on a phone.
 * Start presses the entrance button and returns the running fight, after which the journeys switch
 * off the computer where it would interfere. Knockdowns on the desktop are forced through
 * Health.Death, while the fight on the phone is won by real taps. Pictures are taken along the
 * way, so the waits also decide what they show.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>A fight as its screens lead through it, from the entrance to the result.</summary>
public static class FightScreenJourneys
{
    [Journey(Scene = FightScene.Name)]
    public static async Task Entrance_pause_get_up_and_result(Player player)
    {
        await player.Locate("Fight!");
        await player.Picture("fight-entrance");
        var fight = await Start(player);
        Assert.True(InputState.Current.IsPointerLocked);

        await player.Press(Key.Escape);
        // Pausing must free the pointer for the menu, and resuming must lock it again.
        Assert.False(InputState.Current.IsPointerLocked);
        await player.Picture("fight-pause");
        await player.Click("Resume");
        Assert.True(InputState.Current.IsPointerLocked);

        // An opponent who stands idle can't hit the player before or after the staged knockdown.
        fight.EnemyObj!.Require<AI_CombatController>().Enabled = false;
        await Wait.Seconds(6);
        fight.PlayerEntity!.Health.Death();
        await player.UntilSees("Get up!");
        // Taps until the prompt goes, however many taps that takes. The picture comes after nine
        // of them, with the recovery well under way.
        for (var clicks = 0; player.Sees("Get up!"); clicks++)
        {
            if (clicks == 9)
                await player.Picture("fight-getup");
            await player.Press(Key.MouseLeft);
            await Wait.Seconds(0.15f);
        }
        await player.Until(() => !fight.PlayerEntity.IsInKnockdown);

        // One knockdown needn't end the fight, as the opponent may get up. He is put down again
        // every six seconds until the fight is stopped.
        while (!fight.HasEnded)
        {
            await Wait.Seconds(6);
            fight.EnemyEntity!.Health.Death();
        }
        await player.UntilSees("You won by technical knockout");
        await Wait.Seconds(1.5f);
        await player.Picture("fight-victory");
        await player.Locate("Back to city");
        await player.Picture("fight-result");
        Assert.False(InputState.Current.IsPointerLocked);
    }

    [Journey(Scene = FightScene.Name, Phone = true)]
    public static async Task A_fight_is_won_by_touch(Player player)
    {
        await player.Locate("Fight!");
        await player.Picture("phone-entrance");
        var fight = await Start(player);
        var (self, opponent) = (fight.PlayerEntity!, fight.EnemyEntity!);
        opponent.Object.Require<AI_CombatController>().Enabled = false;

        var stick = await player.Locate("Stick");
        await player.PointerDown(stick);
        // Right and up from the centre of the stick raises the guard on the upper right quarter.
        // Letting go must lower it.
        await player.PointerMove(stick + new Vector2(30, 30));
        await player.Until(() => self.PlayerBlock.CurrentBlock == PlayerActionDirection.RightTop, within: 1);
        await player.PointerUp(stick);
        await player.Until(() => !self.IsBlocking, within: 1);

        var middle = Device.Current.ScreenSize / 2;
        // A swipe of 140 across the middle of the screen, clear of the stick, throws a heavy
        // punch.
        await player.Drag(middle - new Vector2(70, 0), middle + new Vector2(70, 0));
        await player.Until(() => self.CombatSystem.CurrentAttackData?.AttackType == AttackType.Heavy, within: 1);

        // Located once, before the loop, so that the taps don't search the screen each time. Even
        // counts tap the upper left punch, odd ones the lower right.
        var punches = new[]
        {
            await player.Locate(FightTags.LeftPunchTop),
            await player.Locate(FightTags.RightPunchBottom),
        };
        for (var count = 0; !fight.HasEnded; count++)
        {
            await player.ClickAt(punches[count % 2]);
            await Wait.Seconds(0.45f);
            // The fifteenth punch, 0.45 seconds after its tap. The two waits together space the
            // taps about 0.7 seconds apart.
            if (count == 14)
                await player.Picture("phone-fight");
            await Wait.Seconds(0.25f);
        }
        await player.Locate("Back to city");
        await player.Picture("phone-result");
        Assert.True(player.Sees("Victory"));
    }

    [Journey(Scene = FightScene.Name, Phone = true, Window = "900x450", PicturesOnly = true)]
    public static async Task A_phone_held_sideways(Player player)
    {
        await player.UntilSees("Red corner");
        await Wait.Seconds(2);
        await player.Picture("intro-walk-in");
        (await Start(player)).PlayerEntity!.SuperPunch.Set(50);
        await Wait.Seconds(3);
        await player.Picture("phone-fight-landscape");
    }

    /// <summary>
    /// Returns once a text with "01:" is on screen, so the fight's clock has to show a time of one
    /// minute and some seconds. By then the fight's instance exists.
    /// </summary>
    private static async Task<FightSystemManager> Start(Player player)
    {
        await player.Click("Fight!");
        await player.UntilSees("01:");
        return FightSystemManager.Instance!;
    }
}
