using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Sounds.Synthesis;

/// <summary>Oscillators, envelopes and filters. Frequencies are in hertz, times in seconds.</summary>
internal static class Signals
{
    private const float SampleSeconds = 1f / AudioClip.SampleRate;

    public static Signal Steady(float value) => _ => value;

    /// <summary>Falls or rises quickly at first, covering most of the way in <paramref name="seconds"/>.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    public static Signal Sine(Signal frequency) => Oscillator(frequency, phase => MathF.Sin(phase * MathF.Tau));

    public static Signal Saw(Signal frequency) => Oscillator(frequency, phase => 2 * phase - 1);

    public static Signal Noise(Random random) => _ => 2 * random.NextSingle() - 1;

    /// <summary>Sets in within a millisecond, and dies away over about <paramref name="seconds"/>.</summary>
    public static Signal Struck(this Signal signal, float seconds) =>
        time => signal(time) * MathF.Min(time / 0.001f, 1) * MathF.Exp(-5 * time / seconds);

    /// <summary>Rises smoothly to its peak, and falls back to silence by its end.</summary>
    public static Signal Swelling(this Signal signal, float peak, float end) =>
        time => signal(time) * Scalar.SmoothStep(0, peak, time) * MathF.Pow(1 - Scalar.InverseLerp(peak, end, time), 2);

    public static Signal Plus(this Signal signal, Signal other, float gain = 1) =>
        time => signal(time) + other(time) * gain;

    /// <summary>Saturates, which adds the overtones that let small speakers suggest a low note.</summary>
    public static Signal Driven(this Signal signal, float drive) => time => MathF.Tanh(signal(time) * drive);

    public static Signal LowPass(this Signal signal, Signal cutoff, float resonance = 0.7f) =>
        Filter(signal, cutoff, resonance, static (low, _, _) => low);

    public static Signal BandPass(this Signal signal, Signal centre, float sharpness) =>
        Filter(signal, centre, sharpness, static (_, band, _) => band);

    public static Signal HighPass(this Signal signal, float cutoff) =>
        Filter(signal, Steady(cutoff), 0.7f, static (_, _, high) => high);

    private static Signal Oscillator(Signal frequency, Func<float, float> shape)
    {
        var phase = 0f;
        return time => shape(phase = (phase + frequency(time) * SampleSeconds) % 1);
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private static Signal Filter(Signal input, Signal frequency, float q, Func<float, float, float, float> output)
    {
        float bandState = 0,
            lowState = 0,
            tuned = -1,
            g = 0;
        return time =>
        {
            if (frequency(time) is var hertz && hertz != tuned)
                (tuned, g) = (hertz, MathF.Tan(MathF.PI * hertz * SampleSeconds));
            var high = (input(time) - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (band + g * high, low + g * band);
            return output(low, band / q, high);
        };
    }
}
