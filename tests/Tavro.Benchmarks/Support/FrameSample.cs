using Tavro.Journeys.Support.Players;

namespace Tavro.Benchmarks.Support;

/// <summary>What a run of frames cost.</summary>
public sealed class FrameSample(List<FrameCost> frames)
{
    private const int WarmUpFrames = 30;

    public double MedianUpdateMs => frames.Select(frame => frame.UpdateMs).Median();
    public double MedianFrameMs => frames.Select(frame => frame.TotalMs).Median();
    public double WorstFrameRatio => frames.Select(frame => frame.TotalMs).Percentile(99) / MedianFrameMs;
    public double MeanAllocatedBytes => frames.Average(frame => frame.AllocatedBytes);

    /// <summary>Measures the coming frames, after a few to warm up. They are drawn if the benchmark has the renderer.</summary>
    public static async Task<FrameSample> Take(Player player, int count = 120)
    {
        var frames = new List<FrameCost>(count + 1);
        player.Performance.DrawsEveryFrame = true;
        await Wait.Frames(WarmUpFrames);
        player.Performance.Stepped += frames.Add;
        await Wait.Frames(count);
        player.Performance.Stepped -= frames.Add;
        player.Performance.DrawsEveryFrame = false;
        return new FrameSample(frames);
    }
}
