using static Tavro.Boxing.Content.Sounds.Synthesis.Signals;

namespace Tavro.Boxing.Content.Sounds.Synthesis;

/// <summary>A shape of a man's mouth, by its first three resonances in hertz.</summary>
internal sealed record Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(720, 1150, 2500);
    public static readonly Vowel Uh = new(600, 1200, 2400);
    public static readonly Vowel Oh = new(480, 820, 2450);
    public static readonly Vowel Eh = new(540, 1750, 2500);

    /// <summary>A buzz at a pitch, mixed with breath, spoken through this vowel.</summary>
    public Signal Voiced(Signal pitch, float breath, Random random)
    {
        // No voice holds its pitch: the wobble is what keeps it from sounding like an organ.
        var wobble = Noise(random).LowPass(Steady(60));
        var throat = Saw(time => pitch(time) * (1 + 1.6f * wobble(time)))
            .LowPass(Steady(3200))
            .Plus(Noise(random), breath);

        var sample = 0f;
        Signal heard = _ => sample;
        var mouth = heard
            .BandPass(Steady(First), 6)
            .Plus(heard.BandPass(Steady(Second), 8), 0.6f)
            .Plus(heard.BandPass(Steady(Third), 10), 0.3f);
        return time =>
        {
            sample = throat(time);
            return mouth(time);
        };
    }
}
