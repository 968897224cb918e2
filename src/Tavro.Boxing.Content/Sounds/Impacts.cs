using Tavro.Boxing.Content.Sounds.Synthesis;
using static Tavro.Boxing.Content.Sounds.Synthesis.Signals;

namespace Tavro.Boxing.Content.Sounds;

/// <summary>Gloves, feet and bodies meeting things: a low thump under a band of noise.</summary>
internal static class Impacts
{
    /// <param name="weight">From 0, a flicked jab, to 1, a knockout blow.</param>
    public static Tape Punch(Random random, float weight)
    {
        var depth = random.Near(float.Lerp(78, 46, weight));
        return new Tape(0.45f + weight * 0.6f)
            .Add(Sine(Glide(depth * 3, depth, 0.045f)).Struck(0.14f + 0.32f * weight).Driven(2 + 2 * weight), 0.8f)
            .Add(Noise(random).BandPass(Glide(random.Near(900), 260, 0.08f), 1.1f).Struck(0.1f + 0.12f * weight), 3)
            .Add(Noise(random).BandPass(Steady(random.Near(2600)), 0.9f).Struck(0.035f + 0.03f * weight), 1.5f)
            .InHall(0.25f + 0.4f * weight);
    }

    /// <summary>Leather on leather: hollow and dry, with none of a punch's depth.</summary>
    public static Tape Block(Random random) =>
        new Tape(0.35f)
            .Add(Sine(Glide(random.Near(300), 160, 0.03f)).Struck(0.08f), 0.7f)
            .Add(Noise(random).BandPass(Steady(random.Near(620)), 2.2f).Struck(0.07f), 4)
            .InHall(0.2f);

    /// <summary>A block, and at once the crack of the blow that goes through it.</summary>
    public static Tape GuardBreak(Random random) =>
        new Tape(0.9f)
            .Add(Block(random))
            .Add(Punch(random, 0.6f), 0.8f, at: 0.045f)
            .Add(Noise(random).BandPass(Glide(5200, 1100, 0.25f), 3).Struck(0.4f), 2.6f, at: 0.03f);

    /// <summary>The bright ring that marks a critical hit, over the punch's own sound.</summary>
    public static Tape Sting(Random random) =>
        new Tape(0.8f)
            .Add(Noise(random).HighPass(3500).Struck(0.09f), 0.8f)
            .Add(Sine(Steady(1568)).Plus(Sine(Steady(2349)), 0.6f).Struck(0.55f), 0.4f)
            .InHall(0.6f);

    public static Tape Whoosh(Random random)
    {
        var (length, height) = (random.Near(0.24f), random.Near(1300));
        Signal sweep = time => 320 + height * MathF.Sin(MathF.PI * Scalar.Clamp01(time / length));
        return new Tape(length).Add(Noise(random).BandPass(sweep, 2.2f).Swelling(length * 0.45f, length));
    }

    /// <summary>The squeak of a boot as a boxer gets clear, and the glove whistling past his ear.</summary>
    public static Tape Slip(Random random) =>
        new Tape(0.6f)
            .Add(Sine(Glide(1900, 2700, 0.07f)).Driven(2).Swelling(0.015f, 0.08f), 0.3f)
            .Add(Noise(random).BandPass(Glide(4200, 500, 0.3f), 7).Swelling(0.06f, 0.4f), 5, at: 0.03f)
            .InHall(0.3f);

    /// <summary>Swings that come faster and faster over a rising wind.</summary>
    public static Tape Whirlwind(Random random)
    {
        var tape = new Tape(1.8f).Add(Noise(random).BandPass(Glide(200, 1500, 3), 4).Swelling(1.2f, 1.8f), 1.2f);
        for (float at = 0, gap = 0.28f; at < 1.3f; at += gap, gap = MathF.Max(gap * 0.85f, 0.12f))
            tape.Add(Whoosh(random), 0.6f + at / 3, at);
        return tape.InHall(0.4f);
    }

    /// <summary>A boot on canvas stretched over boards.</summary>
    public static Tape Step(Random random, float weight) =>
        new Tape(0.22f)
            .Add(Sine(Glide(random.Near(130), 68, 0.04f)).Struck(0.08f + 0.1f * weight), 0.6f)
            .Add(Noise(random).BandPass(Steady(random.Near(1500)), 0.8f).Swelling(0.012f, 0.09f), 0.3f);

    /// <summary>Knees, back and an arm, one after another, while the boards boom.</summary>
    public static Tape Fall(Random random)
    {
        var tape = new Tape(1.9f);
        foreach (var (at, gain) in new[] { (0.45f, 0.45f), (0.75f, 1), (0.93f, 0.35f) })
        {
            tape.Add(Sine(Glide(120, random.Near(44), 0.07f)).Struck(0.55f).Driven(2.5f), gain, at);
            tape.Add(Noise(random).LowPass(Glide(1500, 240, 0.12f)).Struck(0.3f), gain * 2.2f, at);
        }
        return tape.InHall(0.5f);
    }

    /// <summary>The timekeeper's bell, struck twice. A bell's partials are no multiples of its note.</summary>
    public static Tape Bell(Random random)
    {
        const float note = 740;
        (float Ratio, float Gain, float Seconds)[] partials =
        [
            (1, 1, 2.6f),
            (1.006f, 0.5f, 2.4f),
            (2.32f, 0.75f, 1.8f),
            (3.01f, 0.3f, 1.2f),
            (4.25f, 0.45f, 0.9f),
            (6.63f, 0.25f, 0.5f),
            (9.38f, 0.15f, 0.25f),
        ];
        var strike = new Tape(2.6f).Add(Noise(random).HighPass(2500).Struck(0.02f), 1.5f, length: 0.05f);
        foreach (var (ratio, gain, seconds) in partials)
            strike.Add(Sine(Steady(note * ratio)).Struck(seconds), gain, length: seconds);
        return new Tape(3).Add(strike).Add(strike, 0.9f, at: 0.24f).InHall(0.4f);
    }
}
