/*
 * Models one block of flats at the Site's current placement, with its front facing -Z and its body
 * reaching back to z = 7. Build raises the solid brick shell and the trim, then divides the front
 * into bays and storeys, and moves the origin to each cell before it calls Door, for one random
 * bay on the ground floor, or Window for the rest.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Yards;

/// <summary>The back of a block of flats, with its wall at z = 0.</summary>
internal static class Tenement
{
    private const float Storey = 3.1f;
    private const float Bay = 2.8f;
    private const float Depth = 7;
    private const int Stonework = 0xD2C4AA;

    public static void Build(Site site, float width, int storeys, int bricks)
    {
        // The extra metre is wall above the top storey: 3 storeys give 10.3 m.
        var height = storeys * Storey + 1;
        var (centre, size) = (new Vector3(0, height / 2, Depth / 2), new Vector3(width, height, Depth));
        site.Clad(Pattern.Brick, bricks).Box(centre, size, Faces.Standing);
        site.Solid(centre, size);
        site.Clad(Pattern.Brick, bricks)
            .Box(new(width / 4, height + 0.8f, 1.2f), new(1.4f, 1.6f, 0.7f), Faces.Standing);

        // Shell and chimney come before this scope and are not touched by it; the trim, windows
        // and door below cast no shade.
        using var unshading = site.With(castsShade: false);
        site.Paint(Stonework).Box(new(0, height, 0.1f), new(width, 0.35f, 0.7f));
        site.Clad(Pattern.Stone, 0x8E8880).Box(new(0, 0.4f, -0.04f), new(width, 0.8f, 0.08f), Faces.Mounted);
        site.Paint(0x4A5054)
            .Cylinder(new(0.3f - width / 2, 0, -0.14f), new(0.3f - width / 2, height, -0.14f), 0.07f, sides: 6);
        // Whole bays only: a width of 13 gives 4 and 14 gives 5. A front narrower than one bay
        // gets neither door nor windows.
        var bays = (int)(width / Bay);
        // The cast drops the fraction, and the 0.01 keeps the top of the range under the count:
        // with 4 bays, 3.99 becomes 3, the last index.
        var door = (int)site.Roll(0, bays - 0.01f);
        for (var storey = 0; storey < storeys; storey++)
        for (var bay = 0; bay < bays; bay++)
        {
            // Centres the row on the wall: 4 bays stand at -4.2, -1.4, 1.4 and 4.2.
            var x = (bay - (bays - 1) / 2f) * Bay;
            if (storey == 0 && bay == door)
                using (site.At(x, 0, 0))
                    Door(site);
            else
                using (site.At(x, storey * Storey + 2.2f, 0))
                    Window(site);
        }
    }

    /// <summary>A back door on a worn step, with a lamp over it.</summary>
    private static void Door(Site site)
    {
        // Leaf, pane and handle each lie a little nearer to the viewer, at a smaller z, so that
        // none hides in the one behind.
        site.Paint(site.Pick(0x2E5A48, 0x6A2C2C, 0x2C3E5C)).Panel(new(0, 1.15f, -0.1f), new(1.05f, 2.3f));
        site.Paint(0x1E2226).Panel(new(0, 1.72f, -0.11f), new(0.6f, 0.5f));
        site.Paint(0xC8A860).Box(new(0.36f, 1.05f, -0.13f), new(0.05f, 0.12f, 0.04f));
        var frame = site.Paint(Stonework);
        frame.Box(new(0, 2.4f, -0.1f), new(1.4f, 0.16f, 0.2f), Faces.Mounted);
        foreach (var side in (float[])[-1, 1])
            frame.Box(new(side * 0.6f, 1.15f, -0.1f), new(0.14f, 2.3f, 0.2f), Faces.Mounted);
        site.Clad(Pattern.Stone, 0xA09A90).Box(new(0, 0.04f, -0.35f), new(1.6f, 0.08f, 0.5f), Faces.Standing);
        site.Paint(0x3A3E44).Box(new(0, 2.68f, -0.12f), new(0.16f, 0.22f, 0.16f));
        site.Glow(0xFFD89A, 2.5f).Box(new(0, 2.6f, -0.2f), new(0.12f, 0.1f, 0.02f));
        site.Lamp(new(0, 2.5f, -0.6f), 0xFFC88A, 0.8f, 3.5f);
    }

    private static void Window(Site site)
    {
        var isLit = site.Chance(0.3f);
        // An unlit pane still glows, in a dim blue of random strength.
        site.Glow(isLit ? 0xFFC878 : 0x4A5C80, isLit ? 1.1f : site.Roll(0.4f, 1))
            .Panel(new(0, 0, -0.03f), new(1.1f, 1.6f));
        // The centre drops by half the length, which holds the top edge at the pane's own, 0.8: a
        // blind of 0.4 hangs down to 0.4.
        var blind = site.Roll(0.15f, 0.7f);
        site.Paint(0xE4D8C0).Panel(new(0, 0.8f - blind / 2, -0.04f), new(1.1f, blind));
        var frame = site.Paint(0xE8E2D4).Panel(new(0, 0, -0.05f), new(1.1f, 0.06f));
        for (var i = -1; i <= 1; i++)
            frame.Panel(new(i * 0.55f, 0, -0.055f), new(i == 0 ? 0.04f : 0.09f, 1.6f));
        site.Paint(Stonework)
            .Box(new(0, -0.86f, -0.08f), new(1.4f, 0.12f, 0.16f), Faces.Mounted)
            .Box(new(0, 0.92f, -0.04f), new(1.4f, 0.24f, 0.08f), Faces.Mounted);
    }
}
