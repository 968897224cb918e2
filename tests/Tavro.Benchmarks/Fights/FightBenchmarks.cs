using Tavro.Benchmarks.Support;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Support;

namespace Tavro.Benchmarks.Fights;

/// <summary>What a frame costs in the thick of a fight in the arena.</summary>
public static class FightBenchmarks
{
    [Benchmark("fight_update_ms", "fight_alloc_bytes", Scene = FightScene.Name)]
    public static async Task Update(Player player)
    {
        var sample = await SampleFight(player, frames: 1200);
        Figure.Report("fight_update_ms", sample.MedianUpdateMs, atMost: 0.5);
        Figure.Report("fight_alloc_bytes", sample.MeanAllocatedBytes, atMost: 256);
    }

    [Benchmark("fight_frame_ms", Scene = FightScene.Name, Draws = true)]
    public static async Task Frame(Player player) =>
        Figure.Report("fight_frame_ms", (await SampleFight(player, frames: 240)).MedianFrameMs, atMost: 33);

    private static async Task<FrameSample> SampleFight(Player player, int frames)
    {
        var fight = await Bout.Enter(player);
        new SkilledBoxer(player, fight).Fight().Forget();

        // The first punch of each kind paints its word and compiles its code.
        await Wait.Seconds(8);
        return await FrameSample.Take(player, frames);
    }
}
