/*
 * Tells whether a stretch of a ray meets any triangle. The constructor has Grow sort the triangles
 * into a tree, reordering the caller's array in place as Divide splits it, and Blocks then walks
 * the tree from the root with a small stack. A single int names a node: a branch if it is not
 * negative, otherwise a leaf. Both lists are filled only during construction and merely read
 * afterwards, which lets the parallel jobs of the bake share one instance.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tavro.Boxing.Content.Venues.Baking;

/// <summary>The triangles that cast shade, in a tree of boxes that a ray tests four at a time.</summary>
internal sealed class Occluders
{
    /// <summary>
    /// Tied to the four floats of a Vector128 and to the five cuts in Grow, so it cannot be changed
    /// alone.
    /// </summary>
    private const int Lanes = 4;

    private readonly List<Branch> _branches = [];
    private readonly List<Leaf> _leaves = [];
    private readonly int _root;

    public Occluders(Triangle[] triangles) => _root = Grow(triangles);

    /// <summary>Whether anything lies on the way from a point to that point plus <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Blocks(Vector3 origin, Vector3 reach)
    {
        var branches = CollectionsMarshal.AsSpan(_branches);
        var leaves = CollectionsMarshal.AsSpan(_leaves);
        var (from, along) = (new Wide(origin), new Wide(reach));
        // The tiny addition keeps a zero component from dividing by zero, which could turn the box
        // test into NaN.
        var perMetre = new Wide(Vector3.One / (reach + new Vector3(1e-7f)));
        // Each branch takes one entry off and puts up to four on, a gain of three per level, so 64
        // entries hold 21 levels of branches.
        Span<int> pending = stackalloc int[64];
        pending[0] = _root;
        for (var count = 1; count > 0; )
        {
            var next = pending[--count];
            if (next < 0)
            {
                // Any hit settles the answer, so the order of the walk does not matter.
                if (leaves[~next].IsHit(from, along))
                    return true;
                continue;
            }
            ref var branch = ref branches[next];
            // Each round clears the lowest set bit: 1010 in binary yields lane 1, then lane 3.
            for (var hits = branch.Crossed(from, perMetre); hits != 0; hits &= hits - 1)
                pending[count++] = branch.Children[BitOperations.TrailingZeroCount(hits)];
        }
        return false;
    }

    // Yields the index of a branch, or the complement of a leaf's.
    private int Grow(Span<Triangle> triangles)
    {
        // No triangles at all also make a leaf, one that nothing hits.
        if (triangles.Length <= Lanes)
        {
            _leaves.Add(new Leaf(triangles));
            return ~(_leaves.Count - 1);
        }

        // Two rounds of halving give up to four parts. Six triangles halved into three and three
        // are not divided again, so the cuts are 0, 3, 3, 6, 6 and two lanes stay empty.
        var half = Divide(triangles);
        ReadOnlySpan<int> cuts =
        [
            0,
            Divide(triangles[..half]),
            half,
            half + Divide(triangles[half..]),
            triangles.Length,
        ];
        var branch = new Branch();
        for (var lane = 0; lane < Lanes; lane++)
            if (triangles[cuts[lane]..cuts[lane + 1]] is { IsEmpty: false } part)
                branch.Set(lane, Bounds(part), Grow(part));
        // Added only when filled, because the list stores a copy. Children therefore come before
        // their parent, and the root is the last branch.
        _branches.Add(branch);
        return _branches.Count - 1;
    }

    // Sets the few huge triangles apart, as they would bloat every box below; without any, halves the longest side.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Divide(Span<Triangle> triangles)
    {
        if (triangles.Length <= Lanes)
            return triangles.Length;
        var (min, max) = Bounds(triangles);
        var size = max - min;
        var axis =
            size.X > size.Y && size.X > size.Z ? 0
            : size.Y > size.Z ? 1
            : 2;

        var count = 0;
        // Swaps the long triangles to the front. Both uses of count in the swap mean the same
        // slot, as the left side is evaluated before the increment.
        for (var i = 0; i < triangles.Length; i++)
            if (triangles[i].Max[axis] - triangles[i].Min[axis] > size[axis] * 0.45f)
                (triangles[i], triangles[count]) = (triangles[count++], triangles[i]);
        // Worth it only for a minority: of ten triangles, one to four are set apart, but five are
        // not.
        if (count > 0 && count < triangles.Length / 2)
            return count;

        count = 0;
        // Compares doubled centres, which spares a division.
        for (var i = 0; i < triangles.Length; i++)
            if (triangles[i].Min[axis] + triangles[i].Max[axis] < min[axis] + max[axis])
                (triangles[i], triangles[count]) = (triangles[count++], triangles[i]);
        // If all centres fall on one side, cuts by number instead. Neither part is ever empty, so
        // Grow comes to an end.
        return count > 0 && count < triangles.Length ? count : triangles.Length / 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector3 Min, Vector3 Max) Bounds(ReadOnlySpan<Triangle> triangles)
    {
        // Needs at least one triangle; Grow skips empty parts before it asks.
        var (min, max) = (triangles[0].Min, triangles[0].Max);
        foreach (ref readonly var triangle in triangles)
            (min, max) = (Vector3.MinNative(min, triangle.Min), Vector3.MaxNative(max, triangle.Max));
        return (min, max);
    }

    private struct Branch
    {
        public Vector128<int> Children;
        private Wide _min;
        private Wide _max;
        /// <summary>
        /// Masks the lanes never set. Their zero box at the origin could otherwise be crossed, and
        /// would lead to branch 0.
        /// </summary>
        private uint _used;

        public void Set(int lane, (Vector3 Min, Vector3 Max) box, int child)
        {
            (_min, _max) = (_min.With(lane, box.Min), _max.With(lane, box.Max));
            Children = Children.WithElement(lane, child);
            _used |= 1u << lane;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Crossed(in Wide from, in Wide perMetre)
        {
            // Distances are shares of the reach, so 0 to 1 covers just the stretch asked about.
            // With a reach of 10, a box from 2 to 4 ahead is crossed from 0.2 to 0.4; with a reach
            // of 1 it is entered at 2, too late.
            var (enter, leave) = (Vector128<float>.Zero, Vector128<float>.One);
            Clip((_min.X - from.X) * perMetre.X, (_max.X - from.X) * perMetre.X, ref enter, ref leave);
            Clip((_min.Y - from.Y) * perMetre.Y, (_max.Y - from.Y) * perMetre.Y, ref enter, ref leave);
            Clip((_min.Z - from.Z) * perMetre.Z, (_max.Z - from.Z) * perMetre.Z, ref enter, ref leave);
            return Vector128.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & _used;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void Clip(
            Vector128<float> a,
            Vector128<float> b,
            ref Vector128<float> enter,
            ref Vector128<float> leave
        )
        {
            // A ray running backwards along an axis meets the far face first, hence the sorting of
            // a and b.
            enter = Vector128.MaxNative(enter, Vector128.MinNative(a, b));
            leave = Vector128.MinNative(leave, Vector128.MaxNative(a, b));
        }
    }

    /// <summary>
    /// Up to four triangles, each as a corner and the two edges that leave it.
    /// </summary>
    private readonly struct Leaf
    {
        private readonly Wide _corner;
        private readonly Wide _first;
        private readonly Wide _second;

        public Leaf(ReadOnlySpan<Triangle> triangles)
        {
            for (var lane = 0; lane < triangles.Length; lane++)
            {
                var (a, b, c) = triangles[lane];
                (_corner, _first, _second) = (
                    _corner.With(lane, a),
                    _first.With(lane, b - a),
                    _second.With(lane, c - a)
                );
            }
        }

        // An empty lane divides by zero, and so fails every comparison.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsHit(in Wide from, in Wide along)
        {
            var (zero, one) = (Vector128<float>.Zero, Vector128<float>.One);
            // Solves from + t * along = corner + u * first + v * second for each lane. The sign of
            // the divisor is not tested, so triangles block from both sides, and the ends of the
            // stretch do not count as hits.
            var offset = from - _corner;
            var p = Wide.Cross(along, _second);
            var q = Wide.Cross(offset, _first);
            var scale = one / Wide.Dot(_first, p);
            var (u, v, t) = (Wide.Dot(offset, p) * scale, Wide.Dot(along, q) * scale, Wide.Dot(_second, q) * scale);
            var hits =
                Vector128.GreaterThanOrEqual(u, zero)
                & Vector128.GreaterThanOrEqual(v, zero)
                & Vector128.LessThanOrEqual(u + v, one)
                & Vector128.GreaterThan(t, zero)
                & Vector128.LessThan(t, one);
            return hits.ExtractMostSignificantBits() != 0;
        }
    }
}
