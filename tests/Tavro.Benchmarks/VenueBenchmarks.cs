/*
 * Measures the median frame cost of a bout in the arena and in the gym, and the time to build and
 * spawn a world. The target of 33 ms a frame comes to about 30 frames a second.
 */
using System.Diagnostics;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.Content.Venues;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Venues;

namespace Tavro.Benchmarks;

public static class VenueBenchmarks
{
    [Benchmark("arena_frame_ms", Draws = true, Scene = null)]
    public static async Task ArenaFrame(Player player)
    {
        new Viewpoint(player, Worlds.Arena).Bout();
        Figure.Report("arena_frame_ms", (await FrameSample.Take(player)).MedianFrameMs, atMost: 33);
    }

    [Benchmark("gym_frame_ms", Draws = true, Scene = null)]
    public static async Task GymFrame(Player player)
    {
        new Viewpoint(player, Worlds.Gym).Bout();
        Figure.Report("gym_frame_ms", (await FrameSample.Take(player)).MedianFrameMs, atMost: 33);
    }

    /// <summary>The first load of a world, which bakes it.</summary>
    [Benchmark("world_load_s", Scene = null)]
    public static Task WorldLoad(Player _)
    {
        // Worlds are built one after another, and the figure is the worst single time, not the
        // sum: 0.4, 0.9 and 0.6 s give 0.9.
        var slowest = Worlds.All.Max(world =>
        {
            var watch = Stopwatch.StartNew();
            world.Build().Spawn();
            return watch.Elapsed.TotalSeconds;
        });
        Figure.Report("world_load_s", slowest, atMost: 1);
        return Task.CompletedTask;
    }
}
