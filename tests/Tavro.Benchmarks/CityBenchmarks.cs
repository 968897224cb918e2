/*
 * Measures frame time and allocation while the player walks through three cities in turn. Each
 * figure takes its own maximum over the cities, so the two may come from different ones.
 */
using Tavro.Benchmarks.Support;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Venues;

namespace Tavro.Benchmarks;

public static class CityBenchmarks
{
    /// <summary>The whole game, walking from each spawn point towards the three rings. The worst city counts.</summary>
    [Benchmark("city_frame_ms", "city_alloc_bytes", Draws = true)]
    public static async Task Walking(Player player)
    {
        await player.EnterCityAsGuest();
        List<FrameSample> samples = [];
        foreach (var city in (int[])[WorldIndex.Moscow, WorldIndex.Havana, WorldIndex.NewYork])
        {
            await player.TravelBy<Teleport>(city);
            player.Hold(Key.W);
            // The key stays down for all 90 frames, so they show walking rather than standing, and
            // is released before the next journey.
            samples.Add(await FrameSample.Take(player, count: 90));
            player.Release(Key.W);
        }
        Figure.Report("city_frame_ms", samples.Max(sample => sample.MedianFrameMs), atMost: 33);
        Figure.Report("city_alloc_bytes", samples.Max(sample => sample.MeanAllocatedBytes), atMost: 256);
    }
}
