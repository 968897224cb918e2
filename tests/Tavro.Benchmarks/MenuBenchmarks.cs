/*
 * Measures the frame time of each menu page for a player who owns many items, prints them all, and
 * reports the slowest.
 */
using Tavro.Benchmarks.Support;
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;

namespace Tavro.Benchmarks;

public static class MenuBenchmarks
{
    private const int ItemsOwned = 200;
    private const int Frames = 60;

    [Benchmark("menu_frame_ms", Draws = true, DevServer = true)]
    public static async Task Pages(Player player)
    {
        Dictionary<string, double> costs = [];
        await player.EnterCityAs("Ann");
        await player.Collect(ItemsOwned);
        // Sampling happens inside the callback, while the page is being visited. Costs are keyed
        // by page, so a repeated name would keep only its last value.
        await player.VisitEveryPage(async page => costs[page] = (await FrameSample.Take(player, Frames)).MedianFrameMs);

        Console.WriteLine(
            $"menu pages, in ms: {string.Join(", ", costs.Select(cost => $"{cost.Key} {cost.Value:0.#}"))}"
        );
        Figure.Report("menu_frame_ms", costs.Values.Max(), atMost: 33);
    }
}
