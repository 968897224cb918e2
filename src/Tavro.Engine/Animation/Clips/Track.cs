using Tavro.Engine.Animation.Playing;

namespace Tavro.Engine.Animation.Clips;

/// <summary>
/// How one named object moves in a clip: local values spaced evenly from its start to its end. A single value is held,
/// and a channel without values is left at rest.
/// </summary>
public sealed record Track(string Target)
{
    public Vector3[] Positions { get; init; } = [];
    public Quaternion[] Rotations { get; init; } = [];
    public Vector3[] Scales { get; init; } = [];

    internal LocalPose Sample(float progress, in LocalPose rest) =>
        new(
            Sample(Positions, progress, rest.Position, Vector3.Lerp),
            Sample(Rotations, progress, rest.Rotation, Quaternion.Lerp),
            Sample(Scales, progress, rest.Scale, Vector3.Lerp)
        );

    private static T Sample<T>(T[] values, float progress, T rest, Func<T, T, float, T> lerp)
    {
        if (values.Length < 2)
            return values.Length == 0 ? rest : values[0];
        var place = progress * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return lerp(values[index], values[index + 1], place - index);
    }
}
