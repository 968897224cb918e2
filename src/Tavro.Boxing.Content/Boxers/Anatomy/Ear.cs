using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>An ear: rings that run from its hollow, over the inner ridge and the rim, to its root on the skull.</summary>
internal static class Ear
{
    private static readonly Matrix4x4 OnSkull =
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-14, -24, -7))
        * Matrix4x4.CreateTranslation(0.08f, 0.073f, 0.004f);

    private static readonly (float Size, float StandOff, float Openness)[] Rings =
    [
        (0, -0.001f, 0.1f),
        (0.34f, 0.0005f, 0.45f),
        (0.52f, 0.0045f, 0.95f),
        (0.7f, 0.003f, 0.55f),
        (0.82f, 0.007f, 1),
        (1, 0.005f, 1),
        (0.98f, -0.001f, 0.9f),
        (0.55f, -0.016f, 0.6f),
    ];

    public static Mesh Sculpt(Looks looks, Detail detail)
    {
        var complexion = new Complexion(looks);
        var tone = Vector3.Lerp(complexion.Plain, complexion.Flushed, 0.5f);
        var sides = detail.Count(14);
        return Sheets
            .Loft(
                Rings.Length,
                sides,
                (ring, around) =>
                {
                    var (size, standOff, _) = Rings[ring];
                    var outline = around * new Vector2(0.0155f + 0.004f * around.Y, 0.027f) * size;

                    // The hollow lies low and forward, and the rim sinks into the cheek.
                    var sunk = 0.005f * MathF.Max(around.X, 0) * size;
                    return new Vector3(
                        standOff - sunk,
                        outline.Y - 0.004f * (1 - size),
                        outline.X + 0.004f * (1 - size)
                    );
                }
            )
            .PaintedByRow(sides, ring => new Vector4(Complexion.InCrease(tone, Rings[ring].Openness), 1))
            .Placed(OnSkull);
    }
}
