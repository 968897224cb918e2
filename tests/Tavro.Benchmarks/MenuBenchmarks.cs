using Tavro.Benchmarks.Support;
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;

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

        foreach (var page in (string[])["Boxer", "Leaderboard", "City", "Inventory"])
            await Measure(page, player.OpenPage(page));
        await Measure("Comparison", player.Hover(ItemSteps.PlaceOf(ItemSteps.Inventory.GetWearSelectables()[0])));
        await Measure("Fight", player.OpenPage("Fight"));
        await Measure("Quick fight", player.Click("Quick fight"));
        await player.Click("Back");
        await Measure("Ranked", player.Click("Ranked"));
        await player.OpenPage("Store");
        await Measure("Daily shop", player.Click("Daily shop"));
        await Measure("Chests", player.Click("Chests"));
        await player.Click("Bronze Chest");
        await Measure("Reveal", player.Click("Chest"));

        Console.WriteLine(
            $"menu pages, in ms: {string.Join(", ", costs.Select(cost => $"{cost.Key} {cost.Value:0.#}"))}"
        );
        Figure.Report("menu_frame_ms", costs.Values.Max(), atMost: 33);

        async Task Measure(string name, Task opening)
        {
            await opening;
            await Wait.Seconds(1);
            costs[name] = (await FrameSample.Take(player, Frames)).MedianFrameMs;
        }
    }
}
