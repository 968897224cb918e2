/*
 * Builds a ring by drawing one side and one corner and turning each of them four times. Ring is
 * the way in: it lays the mat, blocks the ring off, adds a platform if there is height for one,
 * then rigs ropes and posts. PaintMat serves the picture in RingStyle.Mat, and takes its corner
 * colours from the same array as the posts, so that cloth and padding agree.
 */
using SkiaSharp;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>The ring of the arena, the gym and the street: canvas at y = 0, the red corner at -X -Z, the blue opposite.</summary>
public static class BoxingRing
{
    /// <summary>From the centre to the ropes, in metres.</summary>
    public const float Ropes = 3;

    /// <summary>From the centre to the edge of the apron, in metres.</summary>
    public const float Apron = 3.7f;

    private const float Post = 3.36f;
    private const float Sag = 0.05f;

    private static readonly float[] RopeHeights = [0.42f, 0.72f, 1.02f, 1.32f];
    /// <summary>
    /// Indexed by quarter turn from +X +Z, so 0 is blue there and 2 is red at -X -Z.
    /// </summary>
    private static readonly int[] Corners = [Palette.Blue, Palette.Chalk, Palette.Red, Palette.Chalk];

    /// <summary>
    /// Must stay below Corners, as static fields are set in the order of the text. Chalk occurs
    /// twice there, and ToDictionary throws on a repeated key, hence Distinct.
    /// </summary>
    private static readonly Dictionary<int, Picture> PadPrints = Corners
        .Distinct()
        .ToDictionary(
            colour => colour,
            colour => new Picture(
                256,
                64,
                canvas =>
                {
                    canvas.Fill(Color.Hex(colour));
                    canvas.Words(
                        "TAVRO",
                        128,
                        32,
                        66,
                        Color.Hex(colour == Palette.Chalk ? Palette.Navy : Palette.Chalk)
                    );
                }
            )
        );

    /// <param name="height">How far the canvas is above the floor that the ring stands on.</param>
    /// <param name="grain">The finest detail of the light on its ropes and posts, in metres.</param>
    public static void Ring(this Site site, RingStyle style, float height, float grain = 0.22f)
    {
        using var fine = site.With(grain: 0.22f);
        site.FloorSign(style.Mat, Vector3.Zero, 2 * Apron);
        // Spans from the floor at -height to 1.4 above the canvas.
        site.Solid(new(0, 0.7f - height / 2, 0), new(2 * Post + 0.2f, 1.4f + height, 2 * Post + 0.2f));
        if (height > 0.1f)
            Platform(site, style, height);
        using var rigging = site.With(grain);
        site.Around(4, side => Side(site, style));
        site.Around(4, corner => Corner(site, Corners[corner]));
    }

    internal static void PaintMat(SKCanvas canvas, RingStyle style)
    {
        var (cloth, border, print) = (Color.Hex(style.Canvas), Color.Hex(style.Border), Color.Hex(style.Print));
        canvas.Fill(border);
        // The mat's 768 pixels cover 7.4 m, about 104 to the metre, so the ropes lie 311 from the
        // centre and the cloth ends just outside them, at 322.
        canvas.Block(62, 62, 644, 644, cloth);
        canvas.Block(54, 54, 660, 660, Color.Hex(Palette.Gold), outline: 3);
        canvas.Badge(384, 384, 158, print, cloth, Color.Hex(Palette.Gold));
        canvas.Disc(384, 384, 170, print, outline: 4);
        for (var side = 0; side < 4; side++)
        {
            canvas.Words(side % 2 == 0 ? "VOLTRANO" : "KESTRO AIR", 384, 132, 60, print.WithAlpha(0.85f));
            canvas.Words("TAVRO BOXING", 384, 741, 34, Color.Hex(Palette.Chalk));
            // A triangle with its right angle in the cloth's top right corner. Only turns 0 and 2
            // draw it, in blue and red.
            if (side % 2 == 0)
                canvas.Shape("M0 0H24V24Z", 656, 112, 100, Color.Hex(Corners[side]));
            canvas.RotateDegrees(90, 384, 384);
        }

        var wear = new Random(5);
        // At most 21 in radius and centred between 90 and 679, the scuffs stay on the cloth.
        for (var scuff = 0; scuff < 260; scuff++)
            canvas.Disc(wear.Next(90, 680), wear.Next(90, 680), wear.Next(3, 22), Color.Black.WithAlpha(0.012f));
    }

    private static void Platform(Site site, RingStyle style, float height)
    {
        site.Paint(style.Border).Box(new(0, -height / 2, 0), new(2 * Apron, height, 2 * Apron), Faces.Sides);
        site.Solid(new(0, -height / 2, 0), new(2 * Apron, height, 2 * Apron));
    }

    private static void Side(Site site, RingStyle style)
    {
        using var unshading = site.With(castsShade: false);
        foreach (var (height, colour) in RopeHeights.Zip(style.Ropes))
            site.Paint(colour).Tube(t => new((2 * t - 1) * Ropes, height - Sag * float.SinPi(t), Ropes), 6, 0.026f, 6);
        // The two 0.87s differ: the first is the middle height of the ropes, the second about
        // sin(120°), the share of the sag that they have at x = ±1.
        foreach (var x in (float[])[-1, 1])
            site.Paint(Palette.Chalk).Box(new(x, 0.87f - Sag * 0.87f, Ropes), new(0.032f, 0.96f, 0.056f));
    }

    private static void Corner(Site site, int colour)
    {
        var (steel, padding) = (site.Paint(Palette.Steel), site.Paint(colour));
        // The diagonal from where the ropes meet, at (3, 3), to the post at (3.36, 3.36): about
        // 0.51. Local Z runs along it, outwards.
        var reach = (Post - Ropes) * MathF.Sqrt(2);
        using var corner = site.At(Ropes, 0, Ropes, yaw: 45);
        steel.Cylinder(new(0, 0, reach), new(0, 1.5f, reach), 0.06f);
        padding.Sphere(new(0, 1.51f, reach), 0.075f);
        foreach (var height in RopeHeights)
            steel.Cylinder(new(0, height, 0), new(0, height, reach), 0.02f, sides: 6);
        padding.BevelledBox(new(0, 0.87f, -0.05f), new(0.32f, 1.2f, 0.2f), 0.06f);
        // The pad's inner face is at -0.05 - 0.1 = -0.15, so the print floats 3 mm before it.
        using (site.At(new(0, 0.87f, -0.153f), Quaternion.Euler(0, 0, 90)))
            site.Sign(PadPrints[colour], Vector3.Zero, 0.8f);
    }
}
