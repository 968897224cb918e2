/*
 * Times server processes in three ways: starting up, answering players who pause between requests,
 * and answering connections that never pause. In the two load tests, parallel tasks add their
 * times to one concurrent bag, which is read only after Task.WhenAll has seen them all finish.
 * Requests from the warm-up take the same path but stay out of the percentile.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tavro.Benchmarks.Support;
using Tavro.Journeys.Support.Stages;
using Tavro.Server.Tests;

namespace Tavro.Benchmarks.Backend;

public static class ServerBenchmarks
{
    private const int Starts = 5;
    private const int Players = 100;
    private const int WarmUpRounds = 3;
    private const int Rounds = 15;

    /// <summary>The longest pause before a request. On average a player makes ten a second, far beyond any hand.</summary>
    private const int PauseMilliseconds = 200;

    /// <summary>From the start of the process to its first answer, on an empty data folder.</summary>
    [Benchmark("server_start_s")]
    public static async Task Start(Stage stage)
    {
        List<double> seconds = [];
        for (var run = 0; run < Starts; run++)
        {
            // A folder for each run keeps it from finding an earlier run's data. The server is
            // disposed after the time is read, so stopping it isn't counted.
            var watch = Stopwatch.StartNew();
            using var server = await ServerProcess.Start(Path.Combine(stage.Folder, $"{run}"));
            await server.Stranger.Send("/verify");
            seconds.Add(watch.Elapsed.TotalSeconds);
        }
        Figure.Report("server_start_s", seconds.Median(), atMost: 1);
    }

    [Benchmark("http_p99_ms")]
    public static async Task Shopping(Stage stage)
    {
        // Each round buys one chest, so the wins granted beforehand grow with the rounds: 4 * (3 +
        // 15) = 72 a player.
        var earners = await ServerProcess.Earners(stage.Folder, Players, botFightsWon: 4 * (WarmUpRounds + Rounds));
        using var server = await ServerProcess.Start(stage.Folder);
        var players = earners.Select(server.Holding).ToArray();

        // These times go into bags that nobody reads. The second pass records 100 players * 15
        // rounds * 6 requests = 9,000 times.
        await Task.WhenAll(players.Select(player => Shop(player, WarmUpRounds, [])));
        ConcurrentBag<double> milliseconds = [];
        await Task.WhenAll(players.Select(player => Shop(player, Rounds, milliseconds)));
        Figure.Report("http_p99_ms", milliseconds.Percentile(99), atMost: 25);
    }

    /// <summary>
    /// Two hundred players on connections of their own, each asking for the pages' GETs one after another, as fast as
    /// they are answered.
    /// </summary>
    [Benchmark("http_p99_200_ms")]
    public static async Task Browsing(Stage stage)
    {
        const int Connections = 200;
        // All the accounts are registered in one burst, so the hourly allowance must cover every
        // connection.
        using var server = await ServerProcess.Start(stage.Folder, "--new-accounts-per-hour", $"{Connections}");
        var players = await Task.WhenAll(
            Enumerable
                .Range(0, Connections)
                .Select(number =>
                    server.Stranger.SignIn("/register/hwid", new { hwid = $"{number}", nickname = $"Player {number}" })
                )
        );

        string[] pages =
        [
            "/verify",
            "/inventory/resources",
            "/inventory",
            "/inventory/items",
            "/equipment",
            "/skins",
            "/rating/rank/info",
            "/leaderboard/top",
        ];
        ConcurrentBag<double> milliseconds = [];
        var (warmUp, end) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(7));
        await Task.WhenAll(
            players.Select(
                async (player, number) =>
                {
                    // Starting at the player's own number spreads the load over the pages: player
                    // 10 begins at 10 % 8 = 2, "/inventory".
                    for (var request = number; warmUp.Elapsed < end; request++)
                    {
                        var watch = Stopwatch.StartNew();
                        await player.Ask(pages[request % pages.Length]);
                        // Replies count from second 2 until the loops end at about second 7, hence
                        // the division by 5.0 below.
                        if (warmUp.Elapsed > TimeSpan.FromSeconds(2))
                            milliseconds.Add(watch.Elapsed.TotalMilliseconds);
                    }
                }
            )
        );
        Console.WriteLine($"http requests a second at {Connections} connections: {milliseconds.Count / 5.0:0}");
        Figure.Report("http_p99_200_ms", milliseconds.Percentile(99), atMost: 25);
    }

    private static async Task Shop(Caller player, int rounds, ConcurrentBag<double> milliseconds)
    {
        string[] slots = ["glovesId", "shortsId", "sneakersId"];
        for (var round = 0; round < rounds; round++)
        {
            foreach (
                var path in (string[])["/inventory/resources", "/inventory", "/inventory/items", "/leaderboard/top"]
            )
                await Timed(path);
            var item = (await Timed("/inventory/chests/buy/1", ""))["item"]!;
            // The last digit of id_prefab picks the slot and must be 1, 2 or 3: 12 gives index 12
            // % 10 - 1 = 1, "shortsId". The item comes from the purchase's reply, so buying has to
            // come first.
            await Timed("/equipment/update", $$"""{"{{slots[(int)item["id_prefab"]! % 10 - 1]}}":{{item["id"]}}}""");
        }

        async Task<JsonNode> Timed(string path, string? body = null)
        {
            // The pause ends before the watch starts, so it spaces the requests without adding to
            // their times.
            await Task.Delay(Random.Shared.Next(PauseMilliseconds));
            var watch = Stopwatch.StartNew();
            var reply = await player.Ask(path, body);
            milliseconds.Add(watch.Elapsed.TotalMilliseconds);
            return reply;
        }
    }
}
