using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>A solid made by pressing shapes together and carving others away, in that order of strokes.</summary>
internal sealed class Clay
{
    private const float Far = 10;

    private readonly List<Stroke> _strokes = [];

    /// <summary>Whether what is sculpted at +X appears at -X as well.</summary>
    public bool IsMirrored { get; init; }

    public Vector3 Min { get; private set; } = new(Far);
    public Vector3 Max { get; private set; } = new(-Far);

    /// <param name="blend">Over how many metres the joint is smoothed.</param>
    public Clay Add(Shape shape, float blend = 0.001f)
    {
        var reach = new Vector3(shape.Reach + blend);
        (Min, Max) = (Vector3.Min(Min, shape.Centre - reach), Vector3.Max(Max, shape.Centre + reach));
        _strokes.Add(new Stroke(shape, blend, 1));
        return this;
    }

    public Clay Carve(Shape shape, float blend)
    {
        _strokes.Add(new Stroke(shape, blend, -1));
        return this;
    }

    // Called a million times for one boxer, so it cannot wait for the tiered compiler.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        if (IsMirrored)
            point.X = MathF.Abs(point.X);

        var distance = Far;
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(_strokes))
        {
            var signed = distance * stroke.Sign;
            var range = stroke.Shape.Reach + stroke.Blend + float.MaxNative(signed, 0);
            if (Vector3.DistanceSquared(point, stroke.Shape.Centre) > range * range)
                continue;

            var own = stroke.Shape.Distance(point);
            var overlap = float.MaxNative(stroke.Blend - MathF.Abs(signed - own), 0);
            distance = (float.MinNative(signed, own) - overlap * overlap / (4 * stroke.Blend)) * stroke.Sign;
        }
        return distance;
    }

    /// <param name="step">Details smaller than this are smoothed over.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Normal(Vector3 point, float step)
    {
        var (x, y, z) = (Vector3.UnitX * step, Vector3.UnitY * step, Vector3.UnitZ * step);
        var slope = new Vector3(
            Distance(point + x) - Distance(point - x),
            Distance(point + y) - Distance(point - y),
            Distance(point + z) - Distance(point - z)
        );
        return (slope / step).Normalized;
    }

    /// <summary>Where the surface is met by a ray that comes from outside, towards a point within.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Surface(Vector3 within, Vector3 outwards)
    {
        var length = 0.16f;
        for (var step = 0; step < 24; step++)
        {
            var distance = Distance(within + outwards * length);
            length -= distance;
            if (MathF.Abs(distance) < 0.00003f)
                break;
        }
        return within + outwards * length;
    }

    /// <summary>How open to the light a point of the surface is: 1 on a plain, towards 0 in a crease.</summary>
    /// <param name="range">How far away things still shade it.</param>
    public float Openness(Vector3 point, Vector3 normal, float range)
    {
        var near = Distance(point + normal * range / 4) * 4;
        var far = Distance(point + normal * range);
        return Scalar.Clamp01((near + far) / (2 * range));
    }

    private readonly struct Stroke(Shape shape, float blend, float sign)
    {
        public readonly Shape Shape = shape;
        public readonly float Blend = blend;
        public readonly float Sign = sign;
    }
}
