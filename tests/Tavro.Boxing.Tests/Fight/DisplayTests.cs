/*
 * Sets health, stamina, knockdown and super points on the two boxers and reads back what the fight
 * display shows. The widgets are found in the scene by type and told apart by their own side flags
 * or by the name of the corner above them. Shown and LookOf reduce a pair of widgets to a tuple,
 * so that both sides are compared at once and a swapped side fails. Frames are run between a
 * change and its check, because the display follows the fighters over time.
 */
extern alias IconPackage;
using IconPackage::Material.Icons;
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Screens.Kit.Style;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Display;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Tests.Fight;

public sealed class DisplayTests : RingTest
{
    [Fact]
    public void The_clock_changes_colour_for_the_last_ten_seconds_and_never_goes_below_zero()
    {
        StartFight();
        Manager.IsMultiplayerMode = true;
        var clock = Find.First<FightTimerUI>()!;
        foreach (
            var (secondsLeft, text, colour) in new[]
            {
                (70.9f, "01:10", clock.BaseColor),
                (10.5f, "00:10", clock.BaseColor),
                (9.9f, "00:09", clock.EndColor),
                (-1.5f, "00:00", clock.EndColor),
            }
        )
        {
            // The timer only runs down, so the rows go from high to low. Stopping just under 70.9
            // still leaves 70 whole seconds, shown as 01:10, because fractions are cut off.
            RunUntil(() => Manager.CurrentFightTimer <= secondsLeft, withinSeconds: Manager.FightTime);
            Assert.Equal((text, colour), (clock.TimerText.PlainText, clock.TimerText.Color));
        }
    }

    [Fact]
    public void Each_bar_follows_its_own_fighter_and_the_knockdown_bar_fills_as_its_points_go()
    {
        StartFight();
        Blue.Health.Change(-Blue.Health.MaxHealth / 4);
        // Without regeneration the points stay where the next line puts them.
        Red.KnockdownRate.RegenRate = 0;
        Red.KnockdownRate.Change(-Red.KnockdownRate.MaxKnockdownRate * 0.4f);
        RunSeconds(2);

        // Blue has lost a quarter of his health, so his bar stands at 0.75 while Red's is full.
        Assert.Equal((1, 0.75), Shown<HealthSlider>());
        // This bar shows the points that are lost: Red is down by 40 percent and reads 0.4, and an
        // untouched Blue reads 0.
        Assert.Equal((0.4, 0), Shown<KnockdownRateSlide>());
        Assert.Equal((1, 1), Shown<StaminaSlider>());
    }

    [Fact]
    public void A_super_shows_as_ready_in_the_frame_in_which_it_can_be_paid()
    {
        StartFight();
        // A hundredth below the second cost only the first band is ready; at the exact cost there
        // are two.
        foreach (var (shortfall, ready) in new[] { (0.01f, 1), (0, 2) })
        {
            Red.SuperPunch.Set(PlayerCombatSystem.SuperAttackCost2 - shortfall);
            RunFrames();
            Assert.Equal(ready, Find.All<SuperPunchSlider>().Count(band => band.Activated!.IsActive));
        }
    }

    [Fact]
    public void A_band_names_the_key_of_its_super_on_the_players_side_and_flashes_each_time_it_fills()
    {
        StartFight();
        // False sorts before true, so bands 0 to 2 are the player's and 3 to 5 the opponent's,
        // each from the cheapest super up.
        var bands = Find.All<SuperPunchSlider>()
            .OrderBy(band => band.IsOpponent)
            .ThenBy(band => band.MaxValue)
            .ToList();
        // The halo is known by its glow sprite, and Single fails if a band has none or more than
        // one.
        var halos = bands
            .Select(band =>
                band.Object.Children.Select(child => child.Get<Image>()).Single(i => i?.Sprite == Theme.Glow)!
            )
            .ToList();
        // A flash counts while either its swelling or its halo can be seen.
        bool IsLit(int i) => bands[i].Activated!.LocalScale.X > 1 || halos[i].Alpha > 0;

        Red.SuperPunch.Set(PlayerCombatSystem.SuperAttackCost3);
        Blue.SuperPunch.Set(PlayerCombatSystem.SuperAttackCost3);
        RunFrames();
        Assert.Equal(
            ["Press 1", "Press 2", "Press 3", "Ready", "Ready", "Ready"],
            bands.Select(band => string.Join(" ", band.Activated!.GetAllInChildren<Label>().Select(l => l.PlainText)))
        );
        Assert.All(bands.Index(), band => Assert.True(IsLit(band.Index)));

        // Kept full, spent, and filled again.
        foreach (var (charge, lit) in new[] { (100f, 0), (0, 0), (PlayerCombatSystem.SuperAttackCost1, 1) })
        {
            // A second lets the last flash die away, so whatever is lit after the change was
            // caused by it.
            RunSeconds(1);
            Assert.DoesNotContain(bands.Index(), band => IsLit(band.Index));
            Red.SuperPunch.Set(charge);
            RunFrames();
            // Topping up bands that are already full lights nothing, nor does emptying them;
            // refilling to the first cost lights just the player's first band.
            Assert.Equal(lit, bands.Index().Count(band => IsLit(band.Index)));
        }
    }

    [Fact]
    public void A_knockdown_lights_one_mark_and_the_display_goes_with_the_result()
    {
        StartFight();
        Blue.Health.Death();
        // Single also proves that no mark on the player's side is lit.
        var lit = Assert.Single(Find.All<FightKnockdownIndicator>(), mark => mark.Toggle.IsOn);
        Assert.Equal((true, 1), (lit.IsOpponent, lit.KnockdownNumber));

        Manager.EndCombatPhase();
        // The display goes when the camera turns to the result, so the wait is that delay and a
        // little more.
        RunSeconds(Manager.FightFinishController.DelayTimeCameraSwitchToResult + 0.1f);
        Assert.Empty(Find.All<FighterBar>());
    }

    /// <summary>
    /// Without a chosen corner the player gets red.
    /// </summary>
    [Theory]
    [InlineData(null, Corner.Red, Corner.Blue)]
    [InlineData(Corner.Red, Corner.Red, Corner.Blue)]
    [InlineData(Corner.Blue, Corner.Blue, Corner.Red)]
    public void Each_side_of_the_display_is_in_the_colour_of_its_boxers_corner(
        Corner? playerCorner,
        Corner player,
        Corner opponent
    )
    {
        StartFight(playerCorner: playerCorner);
        Assert.Equal((player, player), LookOf("Player's corner"));
        Assert.Equal((opponent, opponent), LookOf("Opponent's corner"));
    }

    /// <summary>Whether the portrait's frame and the health's heart look red or blue.</summary>
    private static (Corner Frame, Corner Heart) LookOf(string corner)
    {
        // Only red and blue are compared, so any shade of the corner's colour passes. The sprite
        // is sought under the named corner, and Single fails if it is missing or doubled.
        Corner Hue(Sprite sprite)
        {
            var image = Find.All<Image>()
                .Single(image =>
                    image.Sprite == sprite && image.Object.GetInParents<CornerColours>()?.Object.Name == corner
                );
            return image.Color.R > image.Color.B ? Corner.Red : Corner.Blue;
        }
        return (Hue(Theme.Frame), Hue(MaterialIconKind.Heart.Sprite));
    }

    private static (double Player, double Opponent) Shown<T>()
        where T : FighterBar
    {
        // Rounding hides the last small remainder of a bar's movement.
        static double ValueOf(bool isPlayer) =>
            Math.Round(Find.All<T>().Single(bar => bar.IsPlayer == isPlayer).Object.Require<Slider>().Value, 2);
        return (ValueOf(isPlayer: true), ValueOf(isPlayer: false));
    }
}
