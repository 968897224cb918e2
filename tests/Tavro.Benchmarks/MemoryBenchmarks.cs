/*
 * Plays through the game and reads the process's memory, once for its peak and once for its growth
 * over repeated fights. Both benchmarks first thin out the drawing, then share one routine that
 * goes from the city into a fight and back. That routine must end in the city, since the next
 * fight starts from there.
 */
using System.Diagnostics;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.Core;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Input;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Tutorial;
using Tavro.Journeys.Venues;

namespace Tavro.Benchmarks;

/// <summary>The resident size of the game's process. With no graphics card, that includes all that a card would hold.</summary>
public static class MemoryBenchmarks
{
    private const double Megabyte = 1 << 20;
    private const int FramesPerDrawing = 20;
    private const int ItemsOwned = 30;
    private const int SettledRound = 5;
    private const int LastRound = 25;

    [Benchmark("memory_peak_mb", Draws = true, FirstStart = true, DevServer = true)]
    public static async Task Peak(Player player)
    {
        DrawNowAndThen(player);
        await SeeEverything(player);
        Figure.Report("memory_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, atMost: 550);
    }

    /// <summary>
    /// Compares round 25 with round 5, when first-time loading has had rounds to settle: 400 MB
    /// growing to 412 MB gives 100 * (412 / 400 - 1) = 3. The sizes are kept as doubles, so the
    /// division keeps its fraction.
    /// </summary>
    [Benchmark("memory_growth_pct", Draws = true)]
    public static async Task Growth(Player player)
    {
        DrawNowAndThen(player);
        await player.EnterCityAs("Ann");
        Dictionary<int, double> sizes = [];
        for (var round = 1; round <= LastRound; round++)
        {
            await FightAndReturn(player, seconds: 5);
            sizes[round] = Environment.WorkingSet;
        }
        Figure.Report("memory_growth_pct", 100 * (sizes[LastRound] / sizes[SettledRound] - 1), atMost: 5);
    }

    /// <summary>
    /// Turns drawing on at every twentieth step and off at the others, so the long journeys still
    /// draw without paying for each frame. The handler stays subscribed, so call this once per
    /// player.
    /// </summary>
    private static void DrawNowAndThen(Player player)
    {
        var frames = 0;
        player.Performance.Stepped += _ => player.Performance.DrawsEveryFrame = ++frames % FramesPerDrawing == 0;
    }

    private static async Task SeeEverything(Player player)
    {
        await TutorialJourneys.Learn(player, "");
        await player.Click("Play as guest");
        await Wait.Seconds(1);
        await player.Click("Back");
        await player.EnterCityAs("Ann");
        await player.Collect(ItemsOwned);
        await player.VisitEveryPage(_ => Task.CompletedTask);
        await player.Click("Chest");
        await player.Locate("Daily shop");
        await player.Press(Key.Tab);
        await Wait.Seconds(1);

        // New York comes last because the gym's door is sought there and its exit leads back
        // there.
        foreach (var city in (int[])[WorldIndex.Moscow, WorldIndex.Havana, WorldIndex.NewYork])
            await player.TravelBy<Teleport>(city);
        var door = Find.First<GymActivator>()!;
        Street.Avatar.Teleport(door.Object.Position);
        await player.GoThrough(door);
        await player.TravelBy<GymExit>(WorldIndex.NewYork);

        // With an infinite limit the fight runs to its own end; the next one stops after ten
        // seconds unless it ends sooner. Together they can cover both ways back to the city.
        await FightAndReturn(player, seconds: float.PositiveInfinity);
        await FightAndReturn(player, seconds: 10);
    }

    private static async Task FightAndReturn(Player player, float seconds)
    {
        GameManager.Instance!.ActivateQuickBotFight();
        var fight = await Bout.Enter(player);
        var end = Time.Now + seconds;
        await new SkilledBoxer(player, fight).Fight(until: () => Time.Now > end);
        // A fight may end before its time is up, so its state, not the limit, decides which button
        // to look for.
        if (!fight.HasEnded)
            await player.Press(Key.Escape);
        await player.Click(fight.HasEnded ? "Back to city" : "Leave fight");
        await player.UntilFound<WorldSpawnPoint>();
        await player.UntilInCity();
    }
}
