namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>The soft brushes and drawn curves that paint and weigh a surface.</summary>
internal static class Falloff
{
    /// <summary>1 at the centre of an ellipsoid, easing to 0 at its surface.</summary>
    public static float Spot(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var inside = MathF.Max(1 - ((point - centre) / radii).LengthSquared(), 0);
        return inside * inside;
    }

    /// <summary>The height at <paramref name="x"/> of a line through points that are listed from left to right.</summary>
    public static float Curve(float x, params ReadOnlySpan<(float X, float Y)> points)
    {
        var next = 1;
        while (next < points.Length - 1 && x > points[next].X)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return Scalar.Lerp(from.Y, to.Y, Scalar.InverseLerp(from.X, to.X, x));
    }

    /// <summary>A number from 0 to 1 that looks random, and is always the same for the same point.</summary>
    public static float Grain(Vector3 point) =>
        Scalar.Repeat(MathF.Sin(Vector3.Dot(point, new Vector3(1271, 3117, 747))) * 437.58f, 1);
}
