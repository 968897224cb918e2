/*
 * Measures two costs of animation without a scene: the frame time with many animators running at
 * once, and the time to get the shared state machines that such animators play.
 */
using System.Diagnostics;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Engine.Animation;
using Tavro.Journeys.Support.Players;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Benchmarks;

public static class ClipBenchmarks
{
    private const int Avatars = 50;

    /// <summary>A frame of fifty avatars, each between two gaits.</summary>
    [Benchmark("avatars_animation_ms", Scene = null)]
    public static async Task AvatarsAnimation(Player player)
    {
        // The speeds rise in steps of 0.11, from 0 to 49 * 0.11 = 5.39, so the avatars don't all
        // blend alike.
        for (var i = 0; i < Avatars; i++)
            Node("Avatar", BoxerRig.BuildBones()[0])
                .Add(new Animator(AvatarStateMachine.Shared))
                .Spawn()
                .SetFloat(AvatarStateMachine.Speed, 0.11f * i);
        Figure.Report("avatars_animation_ms", (await FrameSample.Take(player)).MedianFrameMs, atMost: 2);
    }

    [Benchmark("clips_bake_ms", Scene = null)]
    public static Task ClipsBake()
    {
        var watch = Stopwatch.StartNew();
        // Reading the two properties is all the work that is timed; the discard merely makes the
        // reads a statement.
        _ = (FighterStateMachine.Shared, AvatarStateMachine.Shared);
        Figure.Report("clips_bake_ms", watch.Elapsed.TotalMilliseconds, atMost: 500);
        return Task.CompletedTask;
    }
}
