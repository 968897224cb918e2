/*
 * Models vehicles from simple solids at the site's current origin, nose towards +X and wheels on y
 * = 0. Saloon and Cruiser both pass through Car, which shares Wheel with Lorry, while Carriage
 * stands alone. Large bodies are built first at the site's usual grain; then a Trim scope covers
 * the small parts. Flank details are modelled once, on the -Z side, and repeated under a Z scale
 * of -1 and 1.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>Parked traffic. Each vehicle stands on the origin and heads along +X.</summary>
internal static class Vehicles
{
    private const int Chrome = 0xDCE0E8;
    private const int Rubber = 0x17181C;
    /// <summary>
    /// Car measures its body, wheel arches and sills from this, but the glass and the Cruiser's
    /// side flash have their depths written out, so a new width means moving those too.
    /// </summary>
    private const float HalfWidth = 0.92f;

    extension(Site site)
    {
        /// <summary>A square-cut saloon.</summary>
        public void Saloon(int colour, int? roof = null, float length = 4.8f) =>
            Car(site, colour, roof ?? colour, length, roundness: 0.12f);

        /// <summary>A two-tone car of the fifties, with swelling wings, fins and white-walled tyres.</summary>
        public void Cruiser(int colour)
        {
            // Car closes its own Trim scope on returning, so the wings and fins need another.
            Car(site, colour, Palette.Chalk, 5.1f, roundness: 0.24f, tyreWall: Palette.Chalk);
            using var trim = site.Trim();
            var body = site.Paint(colour).Ellipsoid(new(1.5f, 0.84f, 0), new(1.05f, 0.18f, 0.6f), 8);
            foreach (var side in Layout.BothSides)
            {
                // Everything in this pass is written for the -Z flank; the scale of -1 or 1 in Z
                // puts it on one side or the other. The body mesh was begun outside the scope but
                // must be drawn inside it.
                using var flank = site.At(Vector3.Zero, scale: new(1, 1, side));
                // The fin climbs from 0.8 m to 1.14 m, and its tip at -2.7 overhangs the tail of
                // the 5.1 m body, at -2.55, by 0.15 m.
                body.Cylinder(new(0.7f, 0.74f, -0.7f), new(2.52f, 0.76f, -0.7f), 0.16f, 0.19f, 8)
                    .Extrusion([new(-0.9f, 0.8f), new(-2.7f, 1.14f), new(-2.45f, 0.6f)], -0.88f, -0.72f);
                // At 0.93 the flash lies 1 cm outside the body's half width of 0.92, or the paint
                // would hide it.
                site.Paint(Palette.Chalk)
                    .Polygon(new(-2.3f, 0.8f, -0.93f), new(0.6f, 0.72f, -0.93f), new(-2.3f, 0.68f, -0.93f));
                site.Glow(0xFFF4DC).Sphere(new(2.5f, 0.76f, -0.7f), 0.14f, 6);
            }
        }

        public void Lorry(int colour, Picture board)
        {
            site.Paint(0xE0DCD4).Block(-0.9f, 0.75f, 0, new(4.2f, 2.3f, 2.2f), Faces.All);
            // The cab runs from x = 1.2, where the box body ends, to 2.6, and the bonnet overlaps
            // it on the way to 3.35. The solid below spans the whole length, from -3.05 to 3.35.
            site.Paint(colour)
                .BevelledBox(new(1.9f, 1.35f, 0), new(1.4f, 1.8f, 2), 0.14f)
                .BevelledBox(new(2.8f, 0.9f, 0), new(1.1f, 0.9f, 1.8f), 0.14f);
            site.Solid(new(0.15f, 1.5f, 0), new(6.4f, 3, 2.2f));
            site.Footing(8.6f, 3.8f, 0.85f);
            using var trim = site.Trim();
            // Each glass box pokes 1 cm through the cab, the first at its sides and the second at
            // its front, so windows need no openings.
            site.Glow(0x3C4C68)
                .Box(new(2, 1.75f, 0), new(0.9f, 0.55f, 2.02f))
                .Box(new(2.4f, 1.75f, 0), new(0.42f, 0.55f, 1.65f));
            site.Paint(Chrome)
                .Box(new(3.35f, 0.5f, 0), new(0.15f, 0.2f, 1.9f))
                .Box(new(3.33f, 0.95f, 0), new(0.08f, 0.5f, 0.9f));
            // The board is turned by half a circle for the far side, not mirrored, which would
            // reverse its lettering. Put first moves the axis of that turn to the middle of the
            // box body; about the vehicle's origin, the second board would land at x = 0.9.
            site.Put(() => site.Around(2, _ => site.Sign(board, new(0, 2, -1.12f), 3.9f)), (-0.9f, 0, 0));
            foreach (var side in Layout.BothSides)
            foreach (var x in (float[])[-1.8f, 2.4f])
                using (site.At(Vector3.Zero, scale: new(1, 1, side)))
                    Wheel(site, new(x, 0.45f, -1.04f), Rubber);
        }

        /// <summary>A car of a train or a tram, 2.5 m wide and 3.2 m high.</summary>
        public void Carriage(float length, int lower, int upper, int glass)
        {
            site.Paint(lower).BevelledBox(new(0, 1, 0), new(length, 1.3f, 2.5f), 0.2f);
            site.Paint(upper).BevelledBox(new(0, 2.25f, 0), new(length - 0.06f, 1.9f, 2.44f), 0.32f);
            using var trim = site.Trim();
            site.Paint(Rubber)
                .Box(new(0, 1.62f, 0), new(length - 0.3f, 0.07f, 2.54f))
                .Box(new(0, 0.62f, 0), new(length - 0.3f, 0.1f, 2.56f));
            // Only the end faces are kept here; the side windows follow one by one into the same
            // mesh, so that a single grading covers them all.
            var panes = site.Glow(glass, 1.5f)
                .Box(new(0, 2.25f, 0), new(length - 0.02f, 0.9f, 1.7f), Faces.Left | Faces.Right);
            // The count is rounded down: a 14 m carriage gets 10 panes, 1.32 m apart and 1.05 m
            // wide. One shorter than 1.4 m gets none.
            foreach (var x in Layout.Spread((int)(length / 1.4f), length - 0.8f))
                panes.Box(new(x, 2.25f, 0), new(1.05f, 0.9f, 2.48f), Faces.Front | Faces.Back);
            // Graded compares heights in the world, so the carriage's own floor is added for one
            // that runs on a viaduct or a bank. The panes span 1.8 to 2.7 m above it. The call
            // must follow the last pane, as it tints only what is already built.
            var floor = site.ToWorld(Vector3.Zero).Y;
            panes.Graded(floor + 1.8f, Color.White * 0.5f, floor + 2.7f, Color.White);
            foreach (var side in Layout.BothSides)
            {
                site.Paint(Rubber).Block(side * length * 0.3f, 0, 0, new(2.2f, 0.5f, 2.1f), Faces.Sides);
                site.Glow(0xFFF0C8, 2).Sphere(new(side * length / 2, 1.1f, 0), 0.16f, 6);
            }
        }
    }

    private static void Car(Site site, int colour, int roof, float length, float roundness, int tyreWall = Rubber)
    {
        var end = length / 2;
        site.Paint(colour).BevelledBox(new(0, 0.58f, 0), new(length, 0.62f, 2 * HalfWidth), roundness);
        site.Solid(new(0, 0.7f, 0), new(length, 1.4f, 2 * HalfWidth));
        site.Footing(length * 1.4f, 3.3f, 0.85f);
        using var trim = site.Trim();
        // The roof spans 1.36 to 1.48 m, which buries the tops of the pillars and the glass at 1.4
        // m.
        var top = site.Paint(roof).BevelledBox(new(-0.3f, 1.42f, 0), new(1.7f, 0.12f, 1.46f), 0.055f);
        var glass = site.Glow(0xFFFFFF);
        var chrome = site.Paint(Chrome);
        site.Paint(Rubber).Box(new(end, 0.62f, 0), new(0.03f, 0.2f, 0.9f));
        foreach (var side in Layout.BothSides)
        {
            // The roof, glass and chrome meshes are taken before this loop and added to within it,
            // so each pass puts its half of them on its own flank.
            using var flank = site.At(Vector3.Zero, scale: new(1, 1, side));
            Vector3 tail = new(-1.55f, 0.86f, -0.8f);
            Vector3 back = new(-1.08f, 1.4f, -0.68f);
            Vector3 brow = new(0.48f, 1.4f, -0.68f);
            Vector3 dash = new(1, 0.86f, -0.8f);
            // These are the side window, then half the windscreen and half the rear window, which
            // stop at z = 0 and meet their mirrored halves there. A polygon shows from one side
            // only, so the order of its corners matters.
            glass
                .Polygon(tail, back, brow, dash)
                .Polygon(dash, brow, brow with { Z = 0 }, dash with { Z = 0 })
                .Polygon(tail with { Z = 0 }, back with { Z = 0 }, back, tail);
            top.Bar(tail, back, 0.11f).Bar(dash, brow, 0.07f).Bar((tail + dash) / 2, (back + brow) / 2, 0.08f);
            // Here the side also serves for other axes: the bumper goes to the tail in one pass
            // and the nose in the other, and the grille gets a bar at 0.58 m and then at 0.66 m.
            chrome
                .BevelledBox(new(side * end, 0.38f, 0), new(0.2f, 0.14f, 1.86f), 0.05f)
                .Box(new(end + 0.01f, 0.62f + side * 0.04f, 0), new(0.03f, 0.025f, 0.9f), Faces.Right)
                .Panel(new(0, 0.42f, -HalfWidth - 0.005f), new(length * 0.42f, 0.04f));
            site.Glow(0xFFF0C8, 1.5f).Box(new(end, 0.64f, -0.62f), new(0.04f, 0.14f, 0.28f), Faces.Right);
            site.Glow(0xF02820, 1.2f).Box(new(-end, 0.64f, -0.58f), new(0.04f, 0.13f, 0.34f), Faces.Left);
            foreach (var x in Layout.BothSides)
            {
                // The wheel arch is a dark shape laid 4 mm outside the body, not a hole. The
                // wheel's face stands farther out still, at 3 cm, so it is seen in front.
                site.Glow(0x0C0C10).Arch(new(x * length * 0.3f, 0.27f, -HalfWidth - 0.004f), 0.84f, 0.48f);
                Wheel(site, new(x * length * 0.3f, 0.33f, -HalfWidth - 0.03f), tyreWall);
            }
        }
        // The glass is white until this tints it, from the sills at 0.86 m to the roof at 1.4 m.
        // These are heights in the world, so they match a car that stands at height 0. It has to
        // wait until both flanks are built.
        glass.Graded(0.86f, Color.Hex(0x1C2638), 1.4f, Color.Hex(0x6C84A8));
    }

    /// <summary>
    /// Builds a tyre, its wall and a hub cap as rings about one axle.
    /// </summary>
    private static void Wheel(Site site, Vector3 hub, int tyreWall)
    {
        // The hub's height serves as the radius, so a wheel with its hub at 0.33 m is 0.33 m in
        // radius and just touches the ground. The profiles below are for a radius of 1, and the
        // turn points their +Y out of the -Z flank.
        using var axle = site.At(hub, Quaternion.Euler(-90, 0, 0), new(hub.Y));
        site.Paint(Rubber)
            .Lathe(Vector3.Zero, [new(1, -0.7f), new(1, 0), new(0.76f, 0)], 10)
            .Coloured(Color.Hex(tyreWall))
            .Lathe(Vector3.Zero, [new(0.76f, 0), new(0.52f, 0)], 10)
            .Coloured(Color.Hex(0xA8ACB8))
            .Lathe(Vector3.Zero, [new(0.52f, 0), new(0, 0.14f)], 10);
    }
}
