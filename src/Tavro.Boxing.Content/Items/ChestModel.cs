/*
 * Models the chest in code as two meshes, Base and Lid, joined and bound rigidly to bones 0 and 1.
 * Each collects wood and metal in separate builders, because Grained gives wood its texture
 * coordinates while Burnished paints light into the metal's vertices. The lid is modelled closed,
 * in the same space as the box, with Arch as the curve that its staves, gables and hoops follow.
 * Colours from the ChestLook go into the vertices, so one grain texture and one set of materials
 * serve every look.
 */
using SkiaSharp;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Items;

/// <summary>A planked chest with a barrel lid, bound in riveted metal. It stands on y = 0 and faces +Z.</summary>
internal static class ChestModel
{
    private const float HalfWidth = 0.5f;
    private const float HalfDepth = 0.32f;
    private const float BoxHeight = 0.46f;
    private const float LidHeight = 0.28f;
    private const float StrapX = 0.24f;
    private const int Staves = 7;

    /// <summary>
    /// Multiplying an offset by these mirrors a piece to left and right, or to back and front.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];
    private static readonly Texture Grain = Texture.Paint(256, 256, PaintGrain);

    /// <summary>
    /// Order matters: ChestStudio draws with the first, unlit entry, where the light painted by
    /// Burnished has to stand in for real shading.
    /// </summary>
    private static readonly Material[] Materials =
    [
        new() { Shading = Shading.Unlit },
        new() { Gloss = 1 },
        new() { Gloss = 0.68f },
    ];

    /// <summary>
    /// The top back edge of the box. ChestStudio puts the lid's bone here, so turning that bone
    /// swings the lid about this edge.
    /// </summary>
    public static Vector3 Hinge => new(0, BoxHeight, -HalfDepth);

    /// <summary>Its bones are the box, then the lid.</summary>
    public static SOChest Of(ChestLook look) =>
        new(
            Shaping.Join(Base(look).Skinned(_ => BoneWeights.Rigid(0)), Lid(look).Skinned(_ => BoneWeights.Rigid(1))),
            Grain,
            AmountOfCards: 1,
            Materials
        );

    private static Mesh Base(ChestLook look)
    {
        const int Planks = 3;
        const float Plank = BoxHeight / Planks;
        var (wood, metal) = (new MeshBuilder(), new MeshBuilder().Coloured(look.Metal));
        foreach (var side in Sides)
        {
            // Each pass lays one long wall and one end wall. Boards are 0.06 thick and centred
            // 0.03 inside, which leaves their outer faces flush with the half sizes, and each row
            // is lighter than the one beneath: 0.8, 0.92, 1.04.
            for (var row = 0; row < Planks; row++)
                wood.Coloured(look.Wood * (0.8f + 0.12f * row))
                    .BevelledBox(
                        new(0, (row + 0.5f) * Plank, side * (HalfDepth - 0.03f)),
                        new(2 * HalfWidth, Plank, 0.06f),
                        0.012f
                    )
                    .BevelledBox(
                        new(side * (HalfWidth - 0.03f), (row + 0.5f) * Plank, 0),
                        new(0.06f, Plank, 2 * HalfDepth),
                        0.012f
                    );
            Rim(metal, side, 0.04f);
            // With a band height of 0.07 this rim ends at 0.459, just below the lid's own rim,
            // which starts at 0.465.
            Rim(metal, side, BoxHeight - 0.036f);
            // Side and face together reach all four corners, and the straps on both front and
            // back.
            foreach (var face in Sides)
            {
                metal.BevelledBox(
                    new(side * (HalfWidth - 0.025f), BoxHeight / 2, face * (HalfDepth - 0.025f)),
                    new(0.1f, BoxHeight, 0.1f),
                    0.016f
                );
                metal.BevelledBox(
                    new(side * (HalfWidth - 0.025f), 0.05f, face * (HalfDepth - 0.025f)),
                    new(0.16f, 0.13f, 0.16f),
                    0.026f
                );
                // Centred on the wall's surface, so half its depth is sunk and 0.018 stands proud,
                // less than the 0.031 of the rims that cross it.
                metal.BevelledBox(
                    new(side * StrapX, BoxHeight / 2, face * HalfDepth),
                    new(0.075f, BoxHeight - 0.02f, 0.036f),
                    0.012f
                );
            }
            // Rivets go on the front only. The offsets differ because the corner posts stand
            // further out than the straps, and both kinds end up 0.013 proud.
            foreach (var height in (float[])[0.17f, 0.3f])
                metal
                    .Sphere(new(side * StrapX, height, HalfDepth + 0.014f), 0.017f)
                    .Sphere(new(side * (HalfWidth - 0.025f), height, HalfDepth + 0.021f), 0.017f);
            metal.Sphere(new(side * (HalfWidth + 0.01f), 0.31f, 0), 0.036f);
            // A ring handle: turns 0 and 1 meet at the top, y = 0.31, where the sphere above holds
            // it, and half a turn reaches 0.16.
            metal.Tube(
                turn =>
                    new(
                        side * (HalfWidth + 0.03f),
                        0.235f + 0.075f * float.CosPi(2 * turn),
                        0.09f * float.SinPi(2 * turn)
                    ),
                20,
                0.014f
            );
        }

        // The hoard is joined after the two finishes, so it keeps its own tints, and as part of
        // the base it stays behind when the lid opens.
        return Shaping.Join(Grained(wood), Burnished(metal), Hoard());
    }

    /// <summary>The heap of coins that the card comes out of.</summary>
    private static Mesh Hoard()
    {
        // The fixed seed gives the same heap on each build. Adding or reordering calls to Spread
        // rearranges the coins that follow.
        var random = new Random(5);
        var hoard = new MeshBuilder { Tint = new Vector4(0.5f, 0.2f, 0.01f, 1) };
        // A floor near the top saves filling the box. Its edges run 0.02 into the walls, so no gap
        // shows.
        hoard.Floor(new(0, BoxHeight - 0.06f, 0), new(2 * HalfWidth - 0.08f, 2 * HalfDepth - 0.08f));
        for (var coin = 0; coin < 110; coin++)
        {
            var (x, z) = (Spread(), Spread());
            // Coins mound from 0.415 at the edges to 0.535 in the middle. Centres stop 0.12 short
            // of the outside, which keeps a coin of radius 0.052 clear of the walls' inner faces.
            var at = new Vector3(
                x * (HalfWidth - 0.12f),
                BoxHeight - 0.045f + 0.12f * (1 - x * x) * (1 - z * z),
                z * (HalfDepth - 0.12f)
            );
            hoard.Tint = new Vector4(new Vector3(0.72f, 0.4f, 0.02f) * (1 + 0.45f * Spread()), 1);
            // The axis leans by -0.2 to 0.8 in Z, mostly forward, so that the coins tend to show
            // their faces to the front.
            hoard.Cylinder(at, at + new Vector3(0.5f * Spread(), 1, 0.3f + 0.5f * Spread()) * 0.012f, 0.052f);
        }
        return hoard.ToMesh();

        float Spread() => 2 * random.NextSingle() - 1;
    }

    private static Mesh Lid(ChestLook look)
    {
        var (wood, metal) = (new MeshBuilder(), new MeshBuilder().Coloured(look.Metal));
        for (var stave = 0; stave < Staves; stave++)
        {
            // Each stave is a straight board along a chord of the curve, one seventh of the half
            // turn. The extra 0.008 of length makes neighbours overlap where they meet.
            var (from, to) = (Arch((float)stave / Staves, -0.012f), Arch((stave + 1f) / Staves, -0.012f));
            using (wood.At((from + to) / 2, Quaternion.Look(to - from)))
                wood.Coloured(look.Wood * (stave % 2 == 0 ? 1.12f : 0.98f))
                    .BevelledBox(
                        Vector3.Zero,
                        new(2 * HalfWidth - 0.02f, 0.04f, Vector3.Distance(from, to) + 0.008f),
                        0.011f
                    );
        }

        // Thirteen points trace the half ellipse from front to back, and the flat bottom closes
        // the outline. Z is used as the outline's X, so the shape needs a quarter turn to face the
        // chest's ends.
        Vector2[] gable =
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => Arch(i / 12f, -0.02f))
                .Select(point => new Vector2(point.Z, point.Y)),
        ];
        foreach (var side in Sides)
        {
            using (wood.At(new(side * (HalfWidth - 0.03f), 0, 0), Quaternion.Euler(0, 90, 0)))
                wood.Extrusion(gable, -0.02f, 0.02f);
            Rim(metal, side, BoxHeight + 0.04f);
            // Positions and widths repeat those of the corner posts and straps in Base, so the
            // bands seem to run on across the seam.
            Hoop(metal, side * (HalfWidth - 0.025f), 0.1f);
            Hoop(metal, side * StrapX, 0.075f);
        }
        return Shaping.Join(Grained(wood), Burnished(metal), Clasp(look));
    }

    /// <summary>A shield with a cut stone in it, which hangs from the lid's front.</summary>
    private static Mesh Clasp(ChestLook look)
    {
        Vector2[] shield =
        [
            new(-0.11f, 0.1f),
            new(0, 0.14f),
            new(0.11f, 0.1f),
            new(0.11f, -0.06f),
            new(0, -0.17f),
            new(-0.11f, -0.06f),
        ];
        var clasp = new MeshBuilder();
        using (clasp.At(new(0, BoxHeight, HalfDepth)))
        {
            // The darker backing reaches 0.04 out, past the lid rim's 0.031, so the rim does not
            // cut through the shield.
            clasp.Coloured(look.Metal * 0.55f).Extrusion([.. shield.Select(corner => corner * 1.14f)], -0.02f, 0.04f);
            clasp.Coloured(look.Metal * 1.1f).Extrusion(shield, 0, 0.056f);
            for (var i = 0; i < shield.Length; i++)
            {
                // The remainder joins the last corner to the first. Taking the far corner first
                // makes each facet run counter-clockwise seen from the front, as the shield itself
                // is listed clockwise.
                var (from, to) = (shield[i], shield[(i + 1) % shield.Length]);
                clasp
                    .Coloured(look.Jewel * (i % 2 == 0 ? 1.1f : 0.75f))
                    .Polygon(
                        new(to * 0.66f, 0.056f),
                        new(from * 0.66f, 0.056f),
                        new(from * 0.34f, 0.09f),
                        new(to * 0.34f, 0.09f)
                    );
            }
            // The flat top of the stone, at the 0.34 scale and 0.09 depth where the sloping facets
            // end.
            clasp.Coloured(look.Jewel * 1.25f).Extrusion([.. shield.Select(corner => corner * 0.34f)], 0.06f, 0.09f);
        }
        return clasp.ToMesh();
    }

    /// <summary>The band along the front or back, and along one end, at a height.</summary>
    private static void Rim(MeshBuilder metal, int side, float height) =>
        metal
            .BevelledBox(new(0, height, side * (HalfDepth - 0.012f)), new(2 * HalfWidth + 0.06f, 0.07f, 0.086f), 0.016f)
            .BevelledBox(
                new(side * (HalfWidth - 0.012f), height, 0),
                new(0.086f, 0.07f, 2 * HalfDepth + 0.06f),
                0.016f
            );

    private static void Hoop(MeshBuilder metal, float x, float width)
    {
        (float Across, float Out)[] section =
        [
            (-0.5f, -0.022f),
            (-0.5f, 0.014f),
            (-0.36f, 0.028f),
            (0.36f, 0.028f),
            (0.5f, 0.014f),
            (0.5f, -0.022f),
        ];
        // Six points make five strips, with u across the profile and v along the arch. The
        // underside is left open, as it lies inside the lid.
        foreach (var (from, to) in section.Zip(section.Skip(1)))
            metal.Sheet(
                1,
                20,
                (u, v) =>
                    Arch(v, float.Lerp(from.Out, to.Out, u))
                    + Vector3.Right * (x + width * float.Lerp(from.Across, to.Across, u))
            );
        // Sixths of the curve without its ends give five rivets, none of them on the seam.
        for (var rivet = 1; rivet < 6; rivet++)
            metal.Sphere(Arch(rivet / 6f, 0.024f) + Vector3.Right * x, 0.017f);
    }

    /// <summary>A point of the lid's curve, from the front at 0 over the top to the back at 1, and so far out from it.</summary>
    private static Vector3 Arch(float share, float standOff) =>
        new(
            0,
            BoxHeight + 0.02f + (LidHeight + standOff) * float.SinPi(share),
            (HalfDepth + standOff) * float.CosPi(share)
        );

    /// <summary>
    /// End faces are mapped by Z and Y. Elsewhere Y minus Z keeps growing up the front and back
    /// over the top, so the grain follows the curve without a break.
    /// </summary>
    private static Mesh Grained(MeshBuilder wood) =>
        wood.Reshape(vertex =>
                vertex with
                {
                    Uv =
                        MathF.Abs(vertex.Normal.X) > 0.9f
                            ? new(0.5f + vertex.Position.Z, 0.1f + vertex.Position.Y)
                            : new(
                                0.5f + 0.9f * vertex.Position.X,
                                0.35f + 0.65f * (vertex.Position.Y - vertex.Position.Z)
                            ),
                }
            )
            .ToMesh();

    // Metal takes the grain's white corner, and a painted reflection: bright sky above, dark floor below.
    private static Mesh Burnished(MeshBuilder metal) =>
        metal
            .ToMesh()
            .Changed(vertex => vertex with { Uv = default })
            .Shaded(vertex => 0.42f + 0.5f * vertex.Position.Y + 0.36f * vertex.Normal.Y + 0.9f * Glint(vertex));

    /// <summary>How much a vertex takes of the light that glints on the lid.</summary>
    private static float Glint(Vertex vertex) =>
        Falloff.Spot(vertex.Position, new(0.25f, 0.62f, 0.25f), new(0.5f, 0.5f, 0.5f));

    private static void PaintGrain(SKCanvas canvas)
    {
        var random = new Random(3);
        canvas.Clear(SKColors.White);
        // Clearing comes before clipping, so the outer four columns on each side stay white. Metal
        // samples the corner at (0, 0) and would pick up streaks without that margin.
        canvas.ClipRect(new SKRect(4, 0, 252, 256));
        using var paint = new SKPaint { IsAntialias = true };
        for (var streak = 0; streak < 420; streak++)
        {
            paint.Color = SKColors.Black.WithAlpha((byte)random.Next(8, 42));
            canvas.DrawOval(random.Next(256), random.Next(256), random.Next(20, 90), 0.4f + random.NextSingle(), paint);
        }
    }
}
