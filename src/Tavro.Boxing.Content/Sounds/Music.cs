using Tavro.Boxing.Content.Sounds.Synthesis;
using static Tavro.Boxing.Content.Sounds.Synthesis.Signals;

namespace Tavro.Boxing.Content.Sounds;

/// <summary>The fight's drum-and-bass loop in E minor, and the chord that opens a bout.</summary>
internal static class Music
{
    private const float BeatsPerMinute = 172;
    private const float StepSeconds = 60 / BeatsPerMinute / 4;
    private const float BarSeconds = 16 * StepSeconds;
    private const float LowE = 41.2f;

    // Two bars of sixteenths: X is a full stroke and o a light one.
    private const string Kicks = "X.........X.....X.o.......X..o..";
    private const string Snares = "....X..o.o..X.......X..o....X.oo";
    private const string Hats = "X.o.X.oXX.o.X.o.X.o.X.oXX.o.Xoo.";
    private const string Basses = "X.....X...X...o.X.....X...X.o.o.";

    /// <summary>The root of each pair of bars, in semitones above E, and the third of its chord.</summary>
    private static readonly (int Root, int Third)[] Chords = [(0, 3), (8, 4), (3, 4), (10, 4)];

    public static Tape Loop(Random random)
    {
        var kick = new Tape(0.2f).Add(Sine(Glide(170, 52, 0.04f)).Struck(0.2f).Driven(1.8f));
        var snare = new Tape(0.2f)
            .Add(Noise(random).BandPass(Steady(2800), 0.6f).Struck(0.18f), 1.2f)
            .Add(Sine(Glide(260, 185, 0.03f)).Struck(0.1f), 0.6f);
        var hat = new Tape(0.06f).Add(Noise(random).HighPass(7500).Struck(0.05f));

        var tape = new Tape(Chords.Length * 2 * BarSeconds, loops: true);
        foreach (var (index, (root, third)) in Chords.Index())
        {
            var at = index * 2 * BarSeconds;
            tape.Add(Chord(root, third, Steady(900)).Swelling(0.5f, 2.6f * BarSeconds), 0.09f, at, 2.6f * BarSeconds)
                .Play(Kicks, kick, 0.8f, at)
                .Play(Snares, snare, 0.55f, at)
                .Play(Hats, hat, 0.16f, at)
                .Play(Basses, Bass(root), 0.42f, at);
        }
        return tape.InHall(0.18f);
    }

    /// <summary>A brassy chord over a boom.</summary>
    public static Tape Fanfare(Random random) =>
        new Tape(2.2f)
            .Add(Chord(0, 3, Glide(4200, 500, 1.2f)).Swelling(0.02f, 1.8f), 0.25f)
            .Add(Impacts.Punch(random, 1), 0.7f)
            .InHall(0.8f, ringSeconds: 1.4f);

    private static float Pitch(int semitones) => LowE * MathF.Pow(2, semitones / 12f);

    // Two saws a little out of tune beat against each other, over a pure sub-bass.
    private static Tape Bass(int root) =>
        new Tape(5 * StepSeconds).Add(
            Saw(Steady(Pitch(root + 12) * 1.008f))
                .Plus(Saw(Steady(Pitch(root + 12) * 0.992f)))
                .LowPass(Glide(900, 220, 0.3f), resonance: 1.4f)
                .Plus(Sine(Steady(Pitch(root))), 1.2f)
                .Driven(1.2f)
                .Swelling(0.008f, 7 * StepSeconds)
        );

    private static Signal Chord(int root, int third, Signal brightness) =>
        new[] { 0, third, 7, 12 }
            .Select(interval => Pitch(root + 24 + interval))
            .Select(pitch => Saw(Steady(pitch * 1.004f)).Plus(Saw(Steady(pitch * 0.996f))))
            .Aggregate((chord, note) => chord.Plus(note))
            .LowPass(brightness);

    private static Tape Play(this Tape tape, string pattern, Tape stroke, float gain, float at)
    {
        foreach (var (step, mark) in pattern.Index())
            if (mark != '.')
                tape.Add(stroke, mark == 'X' ? gain : gain * 0.4f, at + step * StepSeconds);
        return tape;
    }
}
