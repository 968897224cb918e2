/*
 * Describes an ellipsoid, a tapered capsule or a rounded box by its signed distance. The factory
 * methods fit their arguments to one private constructor, which stores the size in a layout that
 * depends on the form and works out the turned axes once. Distance then carries a point into the
 * shape's own frame and applies that form's formula. A new form needs a case of its own there,
 * since the default case measures a box.
 */
using System.Runtime.CompilerServices;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>A simple solid that knows how far any point is from its surface; inside, the distance is negative.</summary>
internal readonly struct Shape
{
    private readonly Form _form;
    /// <summary>
    /// Radii for an ellipsoid. For a limb, X and Z are the radii at its two ends and Y is half the
    /// length between them. For a box, the half size less its rounding.
    /// </summary>
    private readonly Vector3 _size;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly float _rounding;

    private Shape(Form form, Vector3 centre, Vector3 size, Quaternion turn, float reach, float rounding = 0)
    {
        (_form, Centre, _size, Reach, _rounding) = (form, centre, size, reach, rounding);
        (_right, _up, _forward) = (turn.Rotate(Vector3.Right), turn.Rotate(Vector3.Up), turn.Rotate(Vector3.Forward));
    }

    private enum Form
    {
        Ellipsoid,
        Limb,
        Box,
    }

    public Vector3 Centre { get; }

    /// <summary>No part of the shape is further than this from its centre.</summary>
    public float Reach { get; }

    public static Shape Ball(Vector3 centre, float radius) => Egg(centre, new Vector3(radius));

    /// <summary>An ellipsoid, turned by Euler degrees.</summary>
    public static Shape Egg(Vector3 centre, Vector3 radii, Vector3 turn = default) =>
        Ellipsoid(centre, radii, Quaternion.Euler(turn));

    /// <summary>An ellipsoid stretched between two points; its depth is its radius from front to back.</summary>
    public static Shape Muscle(Vector3 from, Vector3 to, float width, float depth) =>
        Ellipsoid((from + to) / 2, new(width, Vector3.Distance(from, to) / 2, depth), Upright(from, to));

    /// <summary>A capsule that tapers from one radius to another.</summary>
    public static Shape Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var half = Vector3.Distance(from, to) / 2;
        var reach = half + MathF.Max(fromRadius, toRadius);
        return new(Form.Limb, (from + to) / 2, new(fromRadius, half, toRadius), Upright(from, to), reach);
    }

    public static Shape Box(Vector3 centre, Vector3 halfSize, float rounding, Vector3 turn = default) =>
        new(Form.Box, centre, halfSize - new Vector3(rounding), Quaternion.Euler(turn), halfSize.Length(), rounding);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector3 point)
    {
        point -= Centre;
        var local = new Vector3(Vector3.Dot(point, _right), Vector3.Dot(point, _up), Vector3.Dot(point, _forward));
        switch (_form)
        {
            case Form.Ellipsoid:
                // An estimate when the radii differ, but exact for a ball: 3 from the centre of a
                // radius of 2 gives 1.5 * 0.5 / 0.75 = 1. At the centre itself the formula would
                // be 0 / 0, hence the early answer.
                var scaled = local / _size;
                var length = scaled.Length();
                return length < 0.0001f ? -_size.X : length * (length - 1) / (scaled / _size).Length();
            case Form.Limb:
                var along = float.ClampNative(local.Y, -_size.Y, _size.Y);
                var radius = _size.X + (_size.Z - _size.X) * (along / _size.Y + 1) / 2;
                return (local - new Vector3(0, along, 0)).Length() - radius;
            default:
                // Measures to the shrunken core, then takes the rounding off: with a half size of
                // 1 and a rounding of 0.2, a point 1.5 out along one axis gives 0.7 - 0.2 = 0.5.
                var beyond = Vector3.Abs(local) - _size;
                var inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
                return Vector3.Max(beyond, Vector3.Zero).Length() + inside - _rounding;
        }
    }

    private static Shape Ellipsoid(Vector3 centre, Vector3 radii, Quaternion turn) =>
        new(Form.Ellipsoid, centre, radii, turn, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));

    /// <summary>
    /// Local Y runs from the first point to the second, so a limb's first radius belongs at -Y.
    /// </summary>
    private static Quaternion Upright(Vector3 from, Vector3 to) => Quaternion.Between(Vector3.Up, to - from);
}
