/*
 * Measures the game's process from outside, on a virtual display, as it starts and as it closes,
 * and the frame time of a bare floor from within. Starting takes the median of several runs, so
 * one slow run doesn't decide it, while closing takes the slowest case.
 */
using System.Diagnostics;
using Tavro.Benchmarks.Support;
using Tavro.Journeys.Desktop;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Benchmarks;

public static class HostBenchmarks
{
    private const int Starts = 5;

    [Benchmark("start_first_picture_s")]
    public static async Task Start(Stage stage)
    {
        var seconds = new List<double>();
        while (seconds.Count < Starts)
        {
            using var display = new VirtualDisplay(stage.Folder);
            // The watch starts once the display exists, so only the game's own start counts.
            var watch = Stopwatch.StartNew();
            using var game = await display.StartGame(stage.Folder);
            seconds.Add(watch.Elapsed.TotalSeconds);
            // The time is already noted, so ending the game costs the figure nothing. Game and
            // display are then disposed, in that order, before the next pass.
            game.AskToEnd();
        }
        Figure.Report("start_first_picture_s", seconds.Median(), atMost: 1.5);
    }

    /// <summary>From the close button to the end of the process, at the worst of several moments.</summary>
    [Benchmark("quit_s")]
    public static async Task Quit(Stage stage)
    {
        using var display = new VirtualDisplay(stage.Folder);
        var closing = new Closing(stage.Folder, display);
        // The awaits run one after another on the one display, so no case slows another.
        TimeSpan[] times =
        [
            await closing.DuringBoot(),
            await closing.DuringAWorldLoad(),
            await closing.InTheFirstFight(),
            await closing.WhileARequestIsPending(),
            await closing.WhileServingASlowCaller(),
        ];
        Figure.Report("quit_s", times.Max().TotalSeconds, atMost: 2);
    }

    /// <summary>The yardstick for the other frame times.</summary>
    [Benchmark("bare_frame_ms", Draws = true, Scene = null)]
    public static async Task BareFrame(Player player)
    {
        BareFloor.Spawn();
        Figure.Report("bare_frame_ms", (await FrameSample.Take(player)).MedianFrameMs);
    }
}
