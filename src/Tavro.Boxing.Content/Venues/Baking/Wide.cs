/*
 * Keeps the X, Y and Z of four vectors in a register each, so that one operation serves four boxes
 * or triangles. Lanes never mix: each result lane comes from the same lane of the inputs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tavro.Boxing.Content.Venues.Baking;

/// <summary>Four vectors side by side, which the processor works on at once.</summary>
internal readonly record struct Wide(Vector128<float> X, Vector128<float> Y, Vector128<float> Z)
{
    /// <summary>
    /// Repeats one vector in all lanes, to test a single ray against four things.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Wide(Vector3 all)
        : this(Vector128.Create(all.X), Vector128.Create(all.Y), Vector128.Create(all.Z)) { }

    /// <summary>
    /// Returns a changed copy, which the caller must store; lanes run from 0 to 3.
    /// </summary>
    public Wide With(int lane, Vector3 vector) =>
        new(X.WithElement(lane, vector.X), Y.WithElement(lane, vector.Y), Z.WithElement(lane, vector.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide operator -(in Wide a, in Wide b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> Dot(in Wide a, in Wide b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Wide Cross(in Wide a, in Wide b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
}
