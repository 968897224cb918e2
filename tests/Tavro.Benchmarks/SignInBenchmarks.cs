/*
 * Times the launch up to the login pop-up, then samples the frame costs of the loading screen and
 * of the loaded one, in a single run.
 */
using System.Diagnostics;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Journeys.Support.Players;

namespace Tavro.Benchmarks;

public static class SignInBenchmarks
{
    [Benchmark("start_ready_s", "signin_frame_ms", "loading_frame_ms", Draws = true, RealTime = true)]
    public static async Task Start(Player player)
    {
        player.Performance.DrawsEveryFrame = true;
        await player.UntilFound<LoginPopUp>();
        // Counts from the launch of the process, so the start-up of the runtime is included.
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Figure.Report("start_ready_s", sinceStart.TotalSeconds, atMost: 3);

        player.Performance.IsRealTime = false;
        Figure.Report("loading_frame_ms", (await FrameSample.Take(player, 30)).MedianFrameMs);
        await player.UntilLoaded();
        Figure.Report("signin_frame_ms", (await FrameSample.Take(player)).MedianFrameMs);
    }
}
