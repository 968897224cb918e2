using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Tavro.Benchmarks.Backend.Load;
using Tavro.Benchmarks.Support;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol;

namespace Tavro.Benchmarks.Backend;

public static class CrowdBenchmarks
{
    private const int Pairs = 25;
    private const int Held = 1000;
    private const int Most = 2000;
    private const int Step = 100;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan HeldFor = TimeSpan.FromSeconds(100);

    /// <summary>
    /// One city filled a hundred at a time up to twice what it should hold, beside quick matches, and then thinned
    /// again. Each crowd is measured by its relayed frames, and by the position frames that a sample of walkers hear
    /// from those who never leave their near distance.
    /// </summary>
    [Benchmark(
        "city_capacity_players",
        "city_relay_p99_ms",
        "city_server_cpu_cores",
        "city_server_memory_mb",
        "fight_relay_p99_crowded_ms",
        "fight_clock_p99_ms"
    )]
    public static async Task CrowdedCity(Stage stage)
    {
        using var server = await ServerProcess.Start(stage.Folder);
        ConcurrentQueue<string> log = [];
        _ = Task.Run(async () =>
        {
            while (await server.Process.StandardOutput.ReadLineAsync() is { } line)
                log.Enqueue(line);
        });
        using var load = LoadOn(server);

        await load.AddBoxers(Pairs);
        await Task.Delay(Settling);
        await load.Measure(Span);
        var idleClock = load.FightClock.Percentile(99);
        Figure.Report("fight_clock_p99_ms (idle)", idleClock);

        Console.WriteLine("players  relay p50  relay p99  near heard  sent/s  server cpu  memory  load generator");
        var (capacity, holds) = (0, true);
        foreach (var crowd in (int[])[50, .. Enumerable.Range(1, Most / Step).Select(step => step * Step)])
        {
            await load.AddWalkers(crowd - load.Walkers.Count);
            var row = await MeasureCrowd(load, server.Process);
            Console.WriteLine(
                $"{crowd, 7}  {row.P50, 6:0.##} ms  {row.P99, 6:0.##} ms  {row.NearShare, 9:P1}  {row.PositionsPerSecond, 6:0.0}  {row.Cores, 5:0.00} cores  {row.MemoryMb, 4:0} MB  {row.LoadCores, 5:0.00} cores"
            );
            holds &= row.P99 <= 10 && row.NearShare >= 0.95;
            capacity = holds ? crowd : capacity;
            if (crowd != Held)
                continue;
            Figure.Report("city_relay_p99_ms", row.P99, atMost: 10);
            Figure.Report("city_server_cpu_cores", row.Cores);
            Figure.Report("city_server_memory_mb", row.MemoryMb);
            Figure.Report("fight_relay_p99_crowded_ms", load.FightDelays.Percentile(99), atMost: 5);
            Figure.Report("fight_clock_p99_ms", load.FightClock.Percentile(99), atMost: Math.Max(1, 2 * idleClock));
        }
        Figure.Report("city_capacity_players", capacity, atLeast: Held);

        load.Dismiss(load.Walkers.Count - Held / 2);
        var thinned = await MeasureCrowd(load, server.Process);
        Console.WriteLine(
            $"thinned again to {Held / 2}: relay p99 {thinned.P99:0.##} ms, near heard {thinned.NearShare:P1}"
        );
        await Task.Delay(TimeSpan.FromSeconds(25));
        Console.WriteLine($"the server said: {string.Join(" | ", log)}");
    }

    /// <summary>
    /// The Fight port's clock replies of a server whose city holds 1,000 players, beside those of an idle server at the
    /// same moments: the same code on an address of its own, with boxers of its own and nobody in its cities. Both
    /// share the machine with the load generator, whose own wait for an answer is part of every round trip, so only
    /// the idle server beside it shows what the crowd costs a fight. Pooled over a long hold, since a few seconds hold
    /// too few replies for a tail.
    /// </summary>
    [Benchmark("fight_clock_held_p99_ms", "fight_clock_held_idle_p99_ms")]
    public static async Task ClockBesideAnIdleServer(Stage stage)
    {
        var (crowdedFolder, idleFolder) = (Path.Combine(stage.Folder, "crowded"), Path.Combine(stage.Folder, "idle"));
        Directory.CreateDirectory(crowdedFolder);
        Directory.CreateDirectory(idleFolder);
        using var crowdedServer = await ServerProcess.Start(crowdedFolder);
        using var idleServer = await ServerProcess.Start(idleFolder);
        using var crowded = LoadOn(crowdedServer);
        using var idle = LoadOn(idleServer);

        while (crowded.Walkers.Count < Held)
            await crowded.AddWalkers(Step);
        await Task.WhenAll(crowded.AddBoxers(Pairs), idle.AddBoxers(Pairs));
        await Task.Delay(Settling);
        // Within the boxers' fights, which last two minutes.
        await Task.WhenAll(crowded.Measure(HeldFor), idle.Measure(HeldFor));

        var idleClock = idle.FightClock.Percentile(99);
        Console.WriteLine(
            $"{crowded.FightClock.Count} and {idle.FightClock.Count} replies; 99.9th percentile {crowded.FightClock.Percentile(99.9):0.##} and {idle.FightClock.Percentile(99.9):0.##} ms; median {crowded.FightClock.Percentile(50):0.##} and {idle.FightClock.Percentile(50):0.##} ms"
        );
        Figure.Report("fight_clock_held_idle_p99_ms", idleClock);
        // A quarter more, and a step of the histogram, leave room for chance: 5,000 replies still leave a tail noisy.
        Figure.Report(
            "fight_clock_held_p99_ms",
            crowded.FightClock.Percentile(99),
            atMost: Math.Round(1.25 * idleClock + 0.05, 2)
        );
    }

    private static CrowdLoad LoadOn(ServerProcess server)
    {
        var ports = ServerPorts.Default;
        return new CrowdLoad(IPAddress.Parse(server.Stranger.Host), ports.WorldUdp, ports.FightUdp);
    }

    private static async Task<(
        double P50,
        double P99,
        double NearShare,
        double PositionsPerSecond,
        double Cores,
        double MemoryMb,
        double LoadCores
    )> MeasureCrowd(CrowdLoad load, Process server)
    {
        await Task.Delay(Settling);
        var sample = load.Walkers.Take(50).ToList();
        sample.ForEach(walker => walker.Tallies = true);
        server.Refresh();
        var (cpuBefore, ownBefore) = (server.TotalProcessorTime, Process.GetCurrentProcess().TotalProcessorTime);
        var watch = Stopwatch.StartNew();
        await load.Measure(Span);
        server.Refresh();
        var cores = (server.TotalProcessorTime - cpuBefore) / watch.Elapsed;
        var ownCores = (Process.GetCurrentProcess().TotalProcessorTime - ownBefore) / watch.Elapsed;
        sample.ForEach(walker => walker.Tallies = false);

        var (heard, expected) = (0.0, 0.0);
        foreach (var listener in sample)
        foreach (var other in load.Walkers)
        {
            if (other == listener || !load.IsNear(listener, other.Owner))
                continue;
            // A busy machine may keep the load from sending all that it should, so what was sent is what is due.
            var due = other.PositionsSent;
            expected += due;
            heard += Math.Min(due, listener.PositionsHeardFrom(other.Owner));
        }
        return (
            load.CityDelays.Percentile(50),
            load.CityDelays.Percentile(99),
            expected == 0 ? 1 : heard / expected,
            load.Walkers.Sum(walker => walker.PositionsSent) / Span.TotalSeconds / load.Walkers.Count,
            cores,
            server.WorkingSet64 / 1e6,
            ownCores
        );
    }
}
