/*
 * Reads the public properties of the shared sound bank by reflection, flattens single clips and
 * arrays into one list, and measures the samples of each clip.
 */
using Tavro.Boxing.Content.Sounds;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Tests.Content;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_clip_is_heard_stays_below_full_scale_and_joins_silence_or_itself_without_a_click()
    {
        var clips = typeof(SoundBank)
            .GetProperties()
            .Select(property => property.GetValue(SoundBank.Shared))
            .SelectMany(value => value is AudioClip clip ? [clip] : value as AudioClip[] ?? [])
            .ToList();

        Assert.NotEmpty(clips);
        Assert.All(
            clips,
            clip =>
            {
                // The root mean square has a floor, so a clip of pure silence fails.
                Assert.InRange(Math.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.005, 0.3);
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0, 0.9f);
                // A larger jump between the last and first sample would be heard as a click when
                // the clip loops.
                Assert.InRange(clip.Samples[^1] - clip.Samples[0], -0.02f, 0.02f);
            }
        );
    }
}
