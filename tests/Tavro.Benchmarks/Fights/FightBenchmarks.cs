using Tavro.Benchmarks.Support;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Support.Players;

namespace Tavro.Benchmarks.Fights;

/// <summary>What a frame costs in the thick of a fight in the arena.</summary>
public static class FightBenchmarks
{
    [Benchmark("fight_update_ms", "fight_alloc_bytes", Scene = FightScene.Name)]
    public static async Task Update(Player player)
    {
        await StartFighting(player);

        // The first punch of each kind paints its word and compiles its code.
        await Wait.Seconds(8);
        var sample = await FrameSample.Take(player, count: 1200);
        Figure.Report("fight_update_ms", sample.MedianUpdateMs, atMost: 0.5);
        Figure.Report("fight_alloc_bytes", sample.MeanAllocatedBytes, atMost: 256);
    }

    /// <summary>From the bell on, so the first sight of each effect counts.</summary>
    [Benchmark("fight_frame_ms", "fight_worst_frame_ratio", Scene = FightScene.Name, Draws = true)]
    public static async Task Frame(Player player)
    {
        player.Performance.DrawsEveryFrame = true;
        await player.UntilLoaded();
        player.Performance.DrawsEveryFrame = false;
        await StartFighting(player);
        var sample = await FrameSample.Take(player, count: 720);
        Figure.Report("fight_frame_ms", sample.MedianFrameMs, atMost: 33);
        Figure.Report("fight_worst_frame_ratio", sample.WorstFrameRatio, atMost: 2);
    }

    private static async Task StartFighting(Player player) =>
        new SkilledBoxer(player, await Bout.Enter(player)).Fight().Forget();
}
