/*
 * Synthesises each voice by passing noise or a vowel's buzz through filters and a swell, then
 * adding the result to a Tape. The Tape calls return the same tape, so they chain, and InHall
 * comes last because it echoes only what is already recorded. Roar and Murmur share Wash for the
 * blurred mass and Throng for single shouts and claps. Everything draws from the caller's Random,
 * so adding or reordering draws changes every later sound from the same seed.
 */
using Tavro.Boxing.Content.Sounds.Synthesis;
using static Tavro.Boxing.Content.Sounds.Synthesis.Signals;

namespace Tavro.Boxing.Content.Sounds;

/// <summary>The boxers' breath and grunts, and the crowd.</summary>
internal static class Voices
{
    private static readonly Vowel[] Open = [Vowel.Ah, Vowel.Uh, Vowel.Oh, Vowel.Eh];

    /// <summary>The hiss through the teeth that goes with a quick punch.</summary>
    public static Tape Exhale(Random random) =>
        new Tape(0.2f)
            .Add(Noise(random).BandPass(Glide(random.Near(4200), 2600, 0.15f), 2).Swelling(0.02f, 0.18f), 0.5f)
            .Add(Vowel.Uh.Voiced(Glide(random.Near(135), 100, 0.1f), 1.2f, random).Swelling(0.015f, 0.11f));

    public static Tape Grunt(Random random)
    {
        // Near keeps within 14 percent, so this lies between about 0.29 and 0.39 seconds. The tape
        // runs 0.2 seconds longer to leave the hall's echo room to ring.
        var length = random.Near(0.34f);
        var voice = Open[random.Next(Open.Length)].Voiced(Glide(random.Near(165), 88, length), 0.55f, random);
        return new Tape(length + 0.2f).Add(voice.Swelling(0.05f, length).Driven(5)).InHall(0.25f);
    }

    /// <summary>The short "hup" of a man who ducks, with the rustle of his move.</summary>
    public static Tape Duck(Random random) =>
        new Tape(0.3f)
            .Add(Vowel.Oh.Voiced(Glide(random.Near(110), 160, 0.15f), 1, random).Swelling(0.03f, 0.15f))
            .Add(Impacts.Whoosh(random), 0.5f, at: 0.02f);

    public static Tape Groan(Random random) =>
        new Tape(0.9f)
            .Add(Vowel.Ah.Voiced(Glide(190, 92, 0.7f), 0.5f, random).Swelling(0.04f, 0.7f).Driven(6))
            .InHall(0.35f);

    /// <summary>Two heavy breaths.</summary>
    public static Tape Pant(Random random)
    {
        // Each call makes a fresh signal with its own noise. The breath of 9, against 0.55 in
        // Grunt, lets air drown the buzz.
        Signal Breath(Vowel vowel) => vowel.Voiced(Steady(95), 9, random).Swelling(0.07f, 0.34f);
        return new Tape(1.1f)
            .Add(Breath(Vowel.Ah))
            .Add(Breath(Vowel.Eh), 0.4f, at: 0.3f)
            .Add(Breath(Vowel.Ah), 0.9f, at: 0.62f);
    }

    /// <summary>The whole hall rising to its feet.</summary>
    public static Tape Roar(Random random, float seconds) =>
        new Tape(seconds)
            .Add(Wash(random).Swelling(0.35f, seconds), 2.5f)
            .Throng(random, shouts: 26, claps: 260, within: seconds * 0.55f)
            .InHall(1.6f, ringSeconds: 1.6f);

    /// <summary>The hall between the big moments, as a loop.</summary>
    public static Tape Murmur(Random random)
    {
        const float seconds = 9;
        var tape = new Tape(seconds, loops: true);
        // Six washes start at 0 to 7.5 seconds and each lasts 4.5, so three overlap at any moment.
        // Those from 6 and 7.5 run past 9 and wrap round to the start, which keeps the seam as
        // full as the rest. The step has to divide the loop's length evenly for that.
        for (var at = 0f; at < seconds; at += 1.5f)
            tape.Add(Wash(random).Swelling(1.8f, 4.5f), random.Near(1.8f), at, length: 4.5f);
        return tape.Throng(random, shouts: 30, claps: 70, within: seconds).InHall(2, ringSeconds: 1.8f);
    }

    /// <summary>Thousands of voices, too many to tell apart.</summary>
    private static Signal Wash(Random random) =>
        Noise(random)
            .BandPass(Steady(620), 1.4f)
            .Plus(Noise(random).BandPass(Steady(1250), 2), 0.45f)
            .LowPass(Steady(3000));

    /// <summary>The few near enough to be heard one by one.</summary>
    private static Tape Throng(this Tape tape, Random random, int shouts, int claps, float within)
    {
        for (var i = 0; i < shouts; i++)
        {
            var (pitch, length) = (random.Between(150, 380), random.Between(0.5f, 1.2f));
            // The pitch rises and falls in half a sine: a shout at 200 Hz starts at 170, reaches
            // 230 halfway and ends at 170.
            Signal tune = time => pitch * (0.85f + 0.3f * MathF.Sin(MathF.PI * time / length));
            var shout = Open[i % Open.Length].Voiced(tune, 0.4f, random).Swelling(length / 3, length);
            // Without the length, the signal would be recorded for the rest of the tape.
            tape.Add(shout, random.Between(0.1f, 0.4f), random.Between(0, within), length);
        }
        for (var i = 0; i < claps; i++)
        {
            var clap = Noise(random).BandPass(Steady(random.Between(900, 2400)), 2).Struck(0.025f);
            tape.Add(clap, random.Between(0.2f, 0.9f), random.Between(0.2f, within), length: 0.04f);
        }
        return tape;
    }
}
