namespace Tavro.Engine.Maths;

/// <summary>The main loop's shared uniform random generator.</summary>
public static class Dice
{
    /// <summary>The source of the rolls; a test puts a seeded or scripted one here.</summary>
    public static Random Source
    {
        get => GameLoop.Current.Random;
        set => GameLoop.Current.Random = value;
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int maxExclusive) => Source.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
