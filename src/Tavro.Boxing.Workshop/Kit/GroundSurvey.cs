using Tavro.Engine.Physics;

namespace Tavro.Boxing.Workshop.Kit;

/// <summary>
/// Walks a built world outwards from a point, a stride at a time along the four headings, wherever the solids let a
/// body of that width pass at the height of its waist: the ground that a player can reach from there.
/// </summary>
public static class GroundSurvey
{
    private static readonly Vector3[] Headings = [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];

    /// <summary>
    /// The places reached, the start first, on a lattice of strides from it. A place farther than the bound from the
    /// world's origin is kept but walked on from no further, so that an open world shows as a place beyond it.
    /// </summary>
    /// <param name="stride">In metres, as are the other lengths.</param>
    public static List<Vector3> Explore(Vector3 start, float stride, float bodyRadius, float waist, float bound)
    {
        List<Vector3> steps = [Vector3.Zero];
        HashSet<Vector3> seen = [Vector3.Zero];
        for (var i = 0; i < steps.Count; i++)
        {
            var at = start + steps[i] + Vector3.Up * waist;
            if (at.Length() >= bound)
                continue;
            foreach (var heading in Headings)
                if (
                    !seen.Contains(steps[i] + heading * stride)
                    && PhysicsWorld.Sweep(at, heading, bodyRadius, 2 * stride) > stride + 0.01f
                )
                {
                    steps.Add(steps[i] + heading * stride);
                    seen.Add(steps[^1]);
                }
        }
        return [.. steps.Select(step => start + step)];
    }
}
