using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Sounds.Synthesis;

/// <summary>A stretch of sound that layers are recorded onto. On a loop, what runs past the end comes in at the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const float EdgeSeconds = 0.002f;

    /// <summary>The lengths, in samples and without common factors, of the echoes that make up the hall.</summary>
    private static readonly int[] Echoes = [1433, 1789, 2111, 2593, 3187];

    private readonly float[] _samples = new float[ToSamples(seconds)];

    /// <summary>Records a signal from a moment on, for a while or else for the tape's length.</summary>
    public Tape Add(Signal signal, float gain = 1, float at = 0, float? length = null)
    {
        var take = new float[ToSamples(length ?? seconds - at)];
        for (var i = 0; i < take.Length; i++)
            take[i] = signal(i / (float)AudioClip.SampleRate) * Edge(take.Length - 1 - i);
        return Add(take, gain, at);
    }

    public Tape Add(Tape other, float gain = 1, float at = 0) => Add(other._samples, gain, at);

    /// <summary>Adds the dull reverberation of a large hall.</summary>
    public Tape InHall(float wetness, float ringSeconds = 0.9f)
    {
        var dry = _samples.ToArray();
        foreach (var delay in Echoes)
        {
            var line = new float[delay];
            var (feedback, damped) = (MathF.Pow(0.001f, delay / (float)ToSamples(ringSeconds)), 0f);

            // A loop goes round once unheard, so that its start carries the echo of its end.
            for (int i = loops ? -dry.Length : 0, slot = 0; i < dry.Length; i++, slot = (slot + 1) % delay)
            {
                damped += (line[slot] - damped) * 0.35f;
                line[slot] = dry[(i + dry.Length) % dry.Length] + damped * feedback;
                if (i >= 0)
                    _samples[i] += damped * wetness / Echoes.Length;
            }
        }
        return this;
    }

    /// <summary>The finished clip, with its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var gain = peak / _samples.Max(MathF.Abs);
        var last = _samples.Length - 1;
        return new AudioClip(
            name,
            [.. _samples.Select((sample, i) => sample * gain * (loops ? 1 : Edge(i * 4) * Edge((last - i) / 8)))]
        );
    }

    private static int ToSamples(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static float Edge(int samplesFromEdge) =>
        MathF.Min(samplesFromEdge / (EdgeSeconds * AudioClip.SampleRate), 1);

    private Tape Add(float[] take, float gain, float at)
    {
        var start = ToSamples(at);
        for (var i = 0; i < take.Length && (loops || start + i < _samples.Length); i++)
            _samples[(start + i) % _samples.Length] += take[i] * gain;
        return this;
    }
}
