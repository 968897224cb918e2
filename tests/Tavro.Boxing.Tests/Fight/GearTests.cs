/*
 * Puts gear on the player and compares his maximum health with the plain value in the champion
 * table, in a normal fight and in the tutorial. The gear must be on before the boxer is created,
 * and Dispose takes it off so that later tests start without it.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Tutorial;

namespace Tavro.Boxing.Tests.Fight;

public sealed class GearTests : RingTest
{
    public override void Dispose()
    {
        WornGear.TakeOff();
        base.Dispose();
    }

    [Fact]
    public void Worn_gear_raises_the_players_health_against_the_computer_by_what_the_inventory_shows()
    {
        // PutOn has to wait for the game, so it is handed a way to run frames until its condition
        // holds.
        var bonus = WornGear.PutOn(condition => RunUntil(condition));
        StartFight();
        var (own, computers) = (BaseHealthOf(Red), BaseHealthOf(Blue));

        Assert.Equal(Math.Round(bonus * 100), PlayerProperties.Hp);
        // The shown number is a percentage: a bonus of 0.1 shows as 10 and makes the maximum 1.1
        // times the plain one.
        Assert.Equal(1 + PlayerProperties.Hp / 100f, Red.Health.MaxHealth / own, 5);
        Assert.Equal((Red.Health.MaxHealth, computers), (Red.Health.CurrentHealth, Blue.Health.MaxHealth));

        // The same blow takes a smaller share of the larger bar, and a get-up restores a share of it.
        Red.Health.Change(-own / 2);
        RunSeconds(1);
        // With 10 percent more health, losing half the plain amount leaves 1 - 0.5 / 1.1, about
        // 0.55 of the bar.
        Assert.Equal(1 - 0.5f / (1 + PlayerProperties.Hp / 100f), Red.Health.CurrentHealth / Red.Health.MaxHealth, 5);
        Red.Health.Revive();
        RunFrames();
        Assert.Equal(Red.Health.MaxHealth * 0.8f, Red.Health.CurrentHealth, 3);
    }

    [Fact]
    public void Worn_gear_raises_the_players_health_in_the_tutorial_too()
    {
        WornGear.PutOn(condition => RunUntil(condition));
        // Inactive, so that the lesson itself does not begin.
        var tutorial = TutorialService.Build().Inactive().Spawn().Require<FightTutorialSystemManager>();
        // An inactive manager spawns nobody by itself, so the player is asked for directly.
        tutorial.SpawnPlayer(Vector3.Zero, Quaternion.Identity);
        var player = tutorial.Player!.Require<PlayerEntity>();
        RunFrames(2);

        // Without any bonus the ratio below would be 1 on both sides and prove nothing.
        Assert.True(PlayerProperties.Hp > 0);
        Assert.Equal(1 + PlayerProperties.Hp / 100f, player.Health.MaxHealth / BaseHealthOf(player), 5);
    }

    private static float BaseHealthOf(PlayerEntity boxer) => ChampionStats.All[boxer.SelectedBody].StatsData.MaxHealth;
}
