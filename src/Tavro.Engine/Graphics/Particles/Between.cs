namespace Tavro.Engine.Graphics.Particles;

/// <summary>A range that each particle draws its own value from. Written as a number or as a pair.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(Random random) => Scalar.Lerp(Least, Most, random.NextSingle());
}
