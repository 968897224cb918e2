using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Tavro.Benchmarks.Backend.Load;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.World;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol;

namespace Tavro.Benchmarks.Backend;

public static class CrowdBenchmarks
{
    private const int Pairs = 25;
    private const int Held = 1000;
    private const int Most = 3000;
    private const int Step = 100;

    /// <summary>How many walkers listen for the frames due to them.</summary>
    private const int Listeners = 50;

    /// <summary>
    /// Positions a second that each walker must have sent for a crowd to be a figure: ten is a player's, and a load
    /// generator that falls behind measures a smaller crowd than it names.
    /// </summary>
    private const double LeastPositionsPerSecond = 9.5;

    /// <summary>The share of due frames that must come for a crowd to count as served in full; loopback loses a few.</summary>
    private const double InFull = 0.99;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan HeldFor = TimeSpan.FromSeconds(100);

    /// <summary>Long enough for the server to bend as far as it will, a step every two late seconds.</summary>
    private static readonly TimeSpan Bending = TimeSpan.FromSeconds(12);

    /// <summary>After the measured span, for the frames still on their way: the server drops any older than this.</summary>
    private static readonly TimeSpan Stragglers = TimeSpan.FromSeconds(0.5);

    private static readonly TimeSpan RecoveryWindow = TimeSpan.FromSeconds(1);

    /// <summary>As many sessions as the server holds for one address, from one.</summary>
    private const int FloodingSessions = 64;

    private const string FloodingAddress = "127.88.0.1";

    /// <summary>Positions in each twentieth of a second: a thousand a second.</summary>
    private const int FloodPerStep = 50;

    private static readonly TimeSpan FloodFor = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongestRecovery = TimeSpan.FromSeconds(30);

    /// <summary>
    /// One city filled a hundred at a time until it is no longer served in full, beside quick matches, then filled to
    /// twice what it held, and thinned again. The walkers walk New York's ground, and each crowd is measured by the
    /// frames that a sample of them hear of those who were within the near distance when they were sent.
    /// </summary>
    [Benchmark(
        "city_capacity_players",
        "city_relay_p99_ms",
        "city_server_cpu_cores",
        "city_server_memory_mb",
        "city_overload_p99_ms",
        "city_overload_near_pct",
        "city_overload_oldest_ms",
        "city_recovery_s",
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
        var ground = load.Ground;
        Console.WriteLine(
            $"New York: {ground.Area:0} m² of ground, {ground.Marks.Count} marks, the spawn point at ({ground.Spawn.X:0.#}, {ground.Spawn.Z:0.#})"
        );

        await load.AddBoxers(Pairs);
        await Task.Delay(Settling);
        await load.Measure(Span);
        var idleClock = load.FightClock.Percentile(99);
        Figure.Report("fight_clock_p99_ms (idle)", idleClock);

        Console.WriteLine(
            "players  relay p50  relay p99   oldest  near heard  near by  at spawn  sent/s  server cpu  memory  load generator"
        );
        int? capacity = 0;
        var holds = true;
        foreach (var crowd in (int[])[50, .. Enumerable.Range(1, Most / Step).Select(step => step * Step)])
        {
            await load.AddWalkers(crowd - load.Walkers.Count);
            var row = await MeasureCrowd(load, server.Process);
            Print(crowd, row);
            if (row.PositionsPerSecond < LeastPositionsPerSecond)
            {
                Console.WriteLine($"the load generator fell behind at {crowd} players: no capacity is measured");
                capacity = null;
                break;
            }
            if (crowd == Held)
            {
                Figure.Report("city_relay_p99_ms", row.P99, atMost: 10);
                Figure.Report("city_server_cpu_cores", row.Cores);
                Figure.Report("city_server_memory_mb", row.MemoryMb);
            }
            holds &= row.P99 <= 10 && row.NearShare >= InFull;
            if (holds)
                capacity = crowd;
            else if (crowd >= Held)
                break;
        }
        if (capacity is not { } held)
            return;
        Figure.Report("city_capacity_players", held, atLeast: 1500);
        if (held == 0)
            return;

        // The ramp may have gone past it, to the 1,000 players of the other figures.
        if (load.Walkers.Count > 2 * held)
            load.Dismiss(load.Walkers.Count - 2 * held);
        else
            await load.AddWalkers(2 * held - load.Walkers.Count);
        // A long ramp outlasts the first boxers' fights, which last two minutes: those beside the overload fight anew.
        Console.WriteLine($"{await load.AddBoxers(Pairs)} of {2 * Pairs} boxers beside the overload found a match");
        await Task.Delay(Bending);
        var overload = await MeasureCrowd(load, server.Process);
        Print(2 * held, overload);
        if (overload.PositionsPerSecond < LeastPositionsPerSecond)
            Console.WriteLine($"the load generator fell behind at {2 * held} players: the overload is no figure");
        else
        {
            Figure.Report("city_overload_p99_ms", overload.P99, atMost: 100);
            Figure.Report("city_overload_near_pct", 100 * overload.NearShare, atLeast: 50);
            Figure.Report("city_overload_oldest_ms", overload.Oldest, atMost: 250);
            Figure.Report("fight_relay_p99_crowded_ms", load.FightDelays.Percentile(99), atMost: 5);
            Figure.Report("fight_clock_p99_ms", load.FightClock.Percentile(99), atMost: Math.Max(1, 2 * idleClock));
        }

        load.Dismiss(load.Walkers.Count - held / 2);
        Figure.Report("city_recovery_s", await Recover(load), atMost: 20);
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

    /// <summary>
    /// A pair who stand 2 m apart in one city, while as many sessions as one address may hold flood one spot of another
    /// city with a thousand positions a second each: the positions a second that each of the pair hears of the other
    /// before, during and after the flood. A game sends ten.
    /// </summary>
    [Benchmark("city_flood_pair_positions_per_s")]
    public static async Task FloodedCity(Stage stage)
    {
        using var server = await ServerProcess.Start(stage.Folder);
        using var load = LoadOn(server);
        const int quiet = 1;
        Stander[] pair = [load.Stander(quiet, Vector3.Zero), load.Stander(quiet, new Vector3(2, 0, 0))];
        await load.AddStanders(pair);
        var flooders = Enumerable
            .Range(0, FloodingSessions)
            .Select(_ => load.Stander(WorldIndex.NewYork, Vector3.Zero, FloodPerStep, IPAddress.Parse(FloodingAddress)))
            .ToList();

        async Task<double> Heard(TimeSpan span)
        {
            var before = pair.Select((one, i) => one.PositionsHeardFrom(pair[1 - i].Owner)).ToList();
            await Task.Delay(span);
            return pair.Select((one, i) => one.PositionsHeardFrom(pair[1 - i].Owner) - before[i]).Min()
                / span.TotalSeconds;
        }

        await Task.Delay(Settling);
        var calm = await Heard(Span);
        // A few at a time, since the server keeps only so many sessions of one address waiting for their games' answer.
        foreach (var few in flooders.Chunk(8))
            await load.AddStanders(few);
        var flooded = await Heard(FloodFor);
        load.Dismiss(flooders);
        var after = await Heard(FloodFor);
        Console.WriteLine(
            $"before the flood {calm:0.0}, during it {flooded:0.0}, after it {after:0.0} positions a second"
        );
        Figure.Report("city_flood_pair_positions_per_s", Math.Min(flooded, after), atLeast: 9.5);
    }

    private static CrowdLoad LoadOn(ServerProcess server)
    {
        var ports = ServerPorts.Default;
        return new CrowdLoad(IPAddress.Parse(server.Stranger.Host), ports.WorldUdp, ports.FightUdp);
    }

    /// <summary>
    /// Seconds from the dismissal of the overload until the last of a run of windows that failed to deliver every due
    /// frame within 10 ms, measured a second at a time until the crowd has been served in full for a while.
    /// </summary>
    private static async Task<double> Recover(CrowdLoad load)
    {
        var (watch, recoveredAt, held) = (Stopwatch.StartNew(), 0.0, 0);
        while (watch.Elapsed < LongestRecovery && held < 5)
        {
            var sample = Sample(load);
            load.Listen(sample);
            await load.Measure(RecoveryWindow);
            var endedAt = watch.Elapsed.TotalSeconds;
            await Task.Delay(Stragglers);
            var (heard, missed) = (sample.Sum(walker => walker.Came), sample.Sum(walker => walker.Missed));
            load.Listen([]);
            var isServed =
                heard + missed > 0 && heard >= InFull * (heard + missed) && load.CityDelays.Percentile(99) <= 10;
            Console.WriteLine(
                $"  {endedAt, 5:0.0} s after: near heard {(double)heard / Math.Max(1, heard + missed):P1}, relay p99 {load.CityDelays.Percentile(99):0.##} ms"
            );
            (held, recoveredAt) = isServed ? (held + 1, recoveredAt) : (0, endedAt);
        }
        return held < 5 ? double.PositiveInfinity : recoveredAt;
    }

    private static List<Walker> Sample(CrowdLoad load) =>
        [.. load.Walkers.OrderBy(_ => Random.Shared.Next()).Take(Listeners)];

    private static void Print(int crowd, Crowd row) =>
        Console.WriteLine(
            $"{crowd, 7}  {row.P50, 6:0.##} ms  {row.P99, 6:0.##} ms  {row.Oldest, 4:0} ms  {row.NearShare, 9:P1}  {row.NearBy, 7:0.0}  {row.AtSpawn, 8:P1}  {row.PositionsPerSecond, 6:0.0}  {row.Cores, 5:0.00} cores  {row.MemoryMb, 4:0} MB  {row.LoadCores, 5:0.00} cores"
        );

    /// <summary>
    /// The frames due to a sample of walkers over a span: those sent by walkers within the near distance of them at the
    /// moment of sending, less a margin for their motion. The share heard is of positions, the delays of all.
    /// </summary>
    private static async Task<Crowd> MeasureCrowd(CrowdLoad load, Process server)
    {
        await Task.Delay(Settling);
        var sample = Sample(load);
        load.Listen(sample);
        server.Refresh();
        var (cpuBefore, ownBefore) = (server.TotalProcessorTime, Process.GetCurrentProcess().TotalProcessorTime);
        var watch = Stopwatch.StartNew();
        await load.Measure(Span);
        server.Refresh();
        var cores = (server.TotalProcessorTime - cpuBefore) / watch.Elapsed;
        var ownCores = (Process.GetCurrentProcess().TotalProcessorTime - ownBefore) / watch.Elapsed;
        var sent = load.Walkers.Sum(walker => walker.PositionsSent) / Span.TotalSeconds / load.Walkers.Count;
        await Task.Delay(Stragglers);
        var (heard, missed) = (sample.Sum(walker => walker.Came), sample.Sum(walker => walker.Missed));
        load.Listen([]);

        const float near = CrowdLoad.NearMetres;
        var atSpawn = load.Walkers.Count(walker => Vector3.Distance(walker.At, load.Ground.Spawn) <= near);
        return new Crowd(
            load.CityDelays.Percentile(50),
            load.CityDelays.Percentile(99),
            load.CityDelays.Percentile(100),
            heard + missed == 0 ? 1 : (double)heard / (heard + missed),
            // Each near walker owes a listener ten positions a second.
            (heard + missed) / (10 * Span.TotalSeconds * sample.Count),
            (double)atSpawn / load.Walkers.Count,
            sent,
            cores,
            server.WorkingSet64 / 1e6,
            ownCores
        );
    }

    /// <param name="NearBy">How many others stood within the near distance of a listener, on average.</param>
    /// <param name="AtSpawn">The share of the crowd within the near distance of the spawn point.</param>
    private readonly record struct Crowd(
        double P50,
        double P99,
        double Oldest,
        double NearShare,
        double NearBy,
        double AtSpawn,
        double PositionsPerSecond,
        double Cores,
        double MemoryMb,
        double LoadCores
    );
}
