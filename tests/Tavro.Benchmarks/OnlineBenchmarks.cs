using System.Collections.Concurrent;
using Tavro.Benchmarks.Support;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Server.Cities;

namespace Tavro.Benchmarks;

public static class OnlineBenchmarks
{
    private const int Walkers = 50;
    private const int Fights = 50;
    private static readonly float NearMetres = new CrowdOptions().NearMetres;

    /// <summary>
    /// From one puppet's send to another's receipt, so the sockets at both ends count too: every fighter's frames, and
    /// those of walkers who never leave each other's near distance. Of those farther off, the server only now and then
    /// sends the latest frame that it holds, whose age is its rate, not the relay's delay.
    /// </summary>
    [Benchmark("relay_p99_ms")]
    public static async Task Relay(Stage stage)
    {
        using var crowd = await Gather(stage, around: Vector3.Zero);
        for (var i = 0; i < 2 * Fights; i++)
            crowd.AddFighter();
        crowd.Start();
        await Task.Delay(TimeSpan.FromSeconds(3));

        ConcurrentQueue<double> delays = [];
        foreach (var puppet in crowd.Puppets)
            puppet.Relayed += (delay, sender) =>
            {
                if (IsAlwaysNear(crowd, puppet.Owner, sender))
                    delays.Enqueue(delay.TotalMilliseconds);
            };
        await Task.Delay(TimeSpan.FromSeconds(5));
        Figure.Report("relay_p99_ms", delays.ToArray().Percentile(99), atMost: 10);
    }

    private static bool IsAlwaysNear(Crowd crowd, int receiver, int sender) =>
        !crowd.Walks.TryGetValue(receiver, out var one)
        || !crowd.Walks.TryGetValue(sender, out var other)
        || Vector3.Distance(one.Centre, other.Centre) + one.Radius + other.Radius <= NearMetres;

    [Benchmark("crowd_update_ms", "crowd_frame_ms", Draws = true)]
    public static async Task CrowdedCity(Stage stage)
    {
        var visit = stage.Play(StandInTheCrowd);
        using var crowd = await Gather(stage, around: await Street.SpawnHeardBy(stage));
        crowd.Start();
        await visit;
    }

    /// <summary>
    /// The same crowd in view, in a city that holds ten times as many behind the player. The server keeps him seeing
    /// only the nearest of them, so the game holds few more avatars than it draws.
    /// </summary>
    [Benchmark("crowd_city_update_ms", "crowd_city_frame_ms", "crowd_city_avatars", Draws = true)]
    public static async Task FullCity(Stage stage)
    {
        var visit = stage.Play(StandInTheFullCity);
        var spawn = await Street.SpawnHeardBy(stage);
        using var crowd = await Gather(stage, around: spawn);
        for (var i = 0; i < 9 * Walkers; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var metres = 40 + i % 80;
            await crowd.AddWalker(spawn - new Vector3(sin * metres, 0, MathF.Abs(cos) * metres + 20), radius: 2);
        }
        crowd.Start();
        await visit;
    }

    private static async Task StandInTheCrowd(Player player) => await StandInTheCrowd(player, "crowd");

    private static async Task StandInTheFullCity(Player player) => await StandInTheCrowd(player, "crowd_city");

    private static async Task StandInTheCrowd(Player player, string figure)
    {
        await player.Arrive(boxer: 0);
        await player.Until(() => Street.Others.Count(other => other.NickName is not null) >= Walkers);
        await Wait.RealSeconds(3);

        var sample = await FrameSample.Take(player);
        Figure.Report($"{figure}_update_ms", sample.MedianUpdateMs, atMost: 3);
        Figure.Report($"{figure}_frame_ms", sample.MedianFrameMs, atMost: 50);
        if (figure != "crowd")
            Figure.Report($"{figure}_avatars", Street.Others.Count);
    }

    /// <summary>Fills the square ahead of that place.</summary>
    private static async Task<Crowd> Gather(Stage stage, Vector3 around)
    {
        var crowd = new Crowd(stage.Server.Ports);
        for (var i = 0; i < Walkers; i++)
            await crowd.AddWalker(around + new Vector3((i % 10 - 4.5f) * 3, 0, 6 + i / 10 * 6), radius: 2);
        return crowd;
    }
}
