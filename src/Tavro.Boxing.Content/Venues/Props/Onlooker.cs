using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>A member of the public, standing on the origin and facing -Z.</summary>
/// <param name="ArmsRaised">None, the right one, or both.</param>
public sealed record Onlooker(Color Skin, Color Hair, Color Shirt, int ArmsRaised)
{
    private const float Head = 1.62f;

    private static readonly int[] Skins = [0xF0C2A0, 0xE0A87E, 0xC68A5C, 0x9A6440, 0x6E4429, 0xEBB590];
    private static readonly int[] Hairs = [0x1A1412, 0x1A1412, 0x3B2417, 0x5E3A1C, 0xB88A44, 0x8C8C90];
    private static readonly int[] Shirts =
    [
        0xC8323C,
        0x2F66C4,
        0xE4E0D6,
        0x23262F,
        0x23262F,
        0xD9A233,
        0x3C4660,
        0x2F7D5B,
        0x7C2F45,
        0x6F7686,
        0x22345E,
    ];

    private static readonly Vector2[] Trunk =
    [
        new(0.17f, 0.88f),
        new(0.2f, 1.2f),
        new(0.23f, 1.4f),
        new(0.16f, 1.47f),
        new(0, 1.5f),
    ];

    public static Onlooker Any(Site site, float cheering) =>
        new(
            Color.Hex(site.Pick(Skins)),
            Color.Hex(site.Pick(Hairs)),
            Color.Hex(site.Pick(Shirts)),
            site.Chance(cheering) ? site.Pick(1, 2) : 0
        );

    /// <summary>Adds him in the round, in some 200 triangles.</summary>
    public void Model(MeshBuilder mesh)
    {
        mesh.Coloured(Skin).Ellipsoid(new(0, Head, 0), new(0.095f, 0.125f, 0.1f), 7);
        mesh.Coloured(Hair).Lathe(new(0, Head, 0.018f), [new(0.108f, 0.03f), new(0.085f, 0.11f), new(0, 0.145f)], 7);
        mesh.Lathe(new(0, Head, 0.04f), [new(0.07f, -0.07f), new(0.095f, 0.04f)], 5);
        using (mesh.At(Vector3.Zero, scale: new(1, 1, 0.6f)))
            mesh.Coloured(Shirt).Lathe(Vector3.Zero, Trunk, 6);
        for (var side = -1; side <= 1; side += 2)
        {
            var (shoulder, elbow, hand) = Arm(side);
            mesh.Coloured(Shirt).Tube([shoulder, elbow], 0.058f, 4);
            mesh.Coloured(Skin).Tube([Vector3.Lerp(elbow, shoulder, 0.15f), elbow, hand], 0.042f, 4);
            mesh.Box(hand, new(0.08f, 0.09f, 0.08f), Faces.Standing);
            mesh.Coloured(Hair).Panel(new(side * 0.038f, Head + 0.005f, -0.098f), new(0.03f, 0.016f));
            mesh.Coloured(Color.Hex(0x232838)).Tube([new(side * 0.11f, 0, 0), new(side * 0.08f, 0.9f, 0)], 0.085f, 4);
        }
    }

    /// <summary>Adds him flat and from the hips up, in some 20 triangles, for the far rows.</summary>
    /// <param name="light">Linear light on his head; it dies away downwards.</param>
    /// <param name="hasFace">Whether a camera comes near enough to miss one.</param>
    public void CutOut(MeshBuilder mesh, Vector3 light, bool hasFace)
    {
        Flat(
            Shirt,
            0,
            new(-0.22f, 1.41f),
            new(-0.09f, 1.5f),
            new(0.09f, 1.5f),
            new(0.22f, 1.41f),
            new(0.29f, 0.9f),
            new(-0.29f, 0.9f)
        );
        Flat(Hair, -0.02f, new(-0.115f, 1.6f), new(-0.11f, 1.73f), new(0, 1.79f), new(0.11f, 1.73f), new(0.115f, 1.6f));
        Flat(
            Skin,
            -0.04f,
            new(-0.085f, 1.7f),
            new(0.085f, 1.7f),
            new(0.095f, 1.57f),
            new(0.04f, 1.48f),
            new(-0.04f, 1.48f),
            new(-0.095f, 1.57f)
        );
        if (hasFace)
        {
            foreach (var x in (float[])[-0.04f, 0.04f])
                Flat(Hair * 0.5f, -0.05f, new(x - 0.024f, 1.645f), new(x + 0.024f, 1.645f), new(x, 1.615f));
            Flat(Skin * 0.45f, -0.05f, new(-0.035f, 1.55f), new(0.035f, 1.55f), new(0, ArmsRaised > 0 ? 1.5f : 1.53f));
        }
        for (var side = 1; side > 1 - 2 * ArmsRaised; side -= 2)
        {
            var (shoulder, elbow, hand) = Arm(side);
            Limb(Shirt, shoulder.AsVector2(), elbow.AsVector2(), 0.06f);
            Limb(Skin, elbow.AsVector2(), hand.AsVector2(), 0.045f);
        }

        void Limb(Color color, Vector2 from, Vector2 to, float radius) =>
            Flat(
                color,
                -0.01f,
                to - new Vector2(radius, 0),
                to + new Vector2(radius, 0),
                from + new Vector2(radius, 0),
                from - new Vector2(radius, 0)
            );

        void Flat(Color color, float z, params ReadOnlySpan<Vector2> corners)
        {
            var (lit, last) = (color.ToLinear() * light, 0);
            foreach (var corner in corners)
            {
                var share = Scalar.SmoothStep(0.75f, 1.75f, corner.Y) * (1 - 1.5f * MathF.Min(corner.X, 0.2f));
                mesh.Tint = new Vector4(lit * share, 1);
                last = mesh.AddVertex(new Vector3(corner, z), -Vector3.Forward);
            }
            for (int first = last - corners.Length + 1, i = first + 2; i <= last; i++)
                mesh.AddFace(first, i - 1, i);
        }
    }

    private (Vector3 Shoulder, Vector3 Elbow, Vector3 Hand) Arm(int side) =>
        ArmsRaised >= (side > 0 ? 1 : 2)
            ? (new(side * 0.18f, 1.38f, 0), new(side * 0.33f, 1.64f, -0.05f), new(side * 0.27f, 1.97f, -0.1f))
            : (new(side * 0.2f, 1.42f, 0), new(side * 0.28f, 1.13f, -0.03f), new(side * 0.09f, 1.2f, -0.25f));
}
