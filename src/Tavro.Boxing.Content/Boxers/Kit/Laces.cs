using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Kit;

/// <summary>The criss-cross that closes a glove or a boot.</summary>
internal static class Laces
{
    private const float Radius = 0.0034f;

    private static readonly Color Cotton = Color.Hex(0xF4F1EA);

    /// <param name="eyelet">The eyelet at a share of the way along, on side -1 or 1.</param>
    /// <param name="outwards">The way in which the laces stand off what they close.</param>
    public static Mesh Cross(int crossings, Func<float, int, Vector3> eyelet, Vector3 outwards) =>
        Shaping
            .Join(
                from crossing in Enumerable.Range(0, crossings)
                from side in (int[])[-1, 1]
                let start = eyelet((float)crossing / crossings, side)
                let end = eyelet((crossing + 1f) / crossings, -side)
                let middle = (start + end) / 2 + outwards * (0.006f + 0.001f * side)
                select Sheets.Cord(3, new(start, Radius), new(middle, Radius), new(end, Radius))
            )
            .Painted(Cotton);
}
