/*
 * Mixes sounds straight into arrays of samples and checks their peak, their fade and their playing
 * time. The constructor spawns a source with one second of constant level 0.5, so a jump in the
 * output comes from the mixer and not from the clip. Two tests pull samples through Mix; the third
 * steps the loop instead and watches when playing ends.
 */
using Tavro.Engine.Audio;

namespace Tavro.Engine.Tests.Audio;

public sealed class AudioMixerTests : EngineTest
{
    private static readonly AudioClip OneSecond = new("Level", [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);

    private readonly AudioSource _source;

    public AudioMixerTests() =>
        _source = new AudioSource { Clip = OneSecond }
            .OnNode("Speaker")
            .Spawn();

    [Fact]
    public void Many_loud_sounds_at_once_stay_below_full_scale()
    {
        for (var i = 0; i < 10; i++)
            _source.PlayOneShot(OneSecond);

        // Ten sounds of 0.5 would add up to 5, so the mix has to be held below 1 and still come
        // out loud.
        Assert.InRange(Mix(0.1f).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_stopped_sound_fades_without_a_click()
    {
        _source.Play();
        var before = Mix(0.1f);
        _source.Object.SetActive(false);
        // The last sample before the stop goes first, so that the pairs below also cover the join
        // between the two buffers.
        float[] after = [before[^1], .. Mix(0.1f)];

        Assert.Equal(0, after[^1]);
        Assert.All(after.Zip(after.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.01f));
    }

    [Fact]
    public void Half_pitch_doubles_the_length_even_with_no_sound_card()
    {
        Loop.Audio.Pitch = 0.5f;
        _source.Play();

        // One second at half pitch lasts two, so the sound still plays at 1.9 s and has ended by
        // 2.1 s.
        RunSeconds(1.9f);
        Assert.True(_source.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(_source.IsPlaying);
    }

    private float[] Mix(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Loop.Audio.Mix(stereo);
        return stereo;
    }
}
