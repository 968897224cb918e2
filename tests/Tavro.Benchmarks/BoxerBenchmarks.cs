/*
 * Builds every champion's model once, one after another, and reports the time that takes and the
 * average number of triangles in the fine meshes.
 */
using System.Diagnostics;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.Content.Boxers;
using Tavro.Journeys.Support.Players;

namespace Tavro.Benchmarks;

public static class BoxerBenchmarks
{
    [Benchmark("boxer_build_ms", "boxer_first_build_ms", "boxer_triangles", Scene = null)]
    public static Task Build(Player _)
    {
        List<double> milliseconds = [];
        foreach (var champion in Champions.All)
        {
            var start = Stopwatch.GetTimestamp();
            BoxerModel.Build(champion);
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Figure.Report("boxer_build_ms", milliseconds.Average(), atMost: 200);
        // The first build also bears any one-time costs, such as compiling the code, so it is
        // reported apart, without a limit. It still counts in the average above.
        Figure.Report("boxer_first_build_ms", milliseconds[0]);
        Figure.Report(
            "boxer_triangles",
            Champions.All.Average(champion => BoxerMeshes.Of(champion).Fine.All.Sum(mesh => mesh.Indices.Length / 3))
        );
        return Task.CompletedTask;
    }
}
