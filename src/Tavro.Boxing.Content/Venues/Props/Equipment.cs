/*
 * Models gym equipment from simple shapes at the site's current place, and adds unseen solids to
 * the pieces that should stop the avatar. Each method chooses finishes with Paint and draws with
 * them; a finish can be kept and used again after the place has changed, as the rack and the bag's
 * chain do. Weights is the shared part, a bar with a disc near each end, which BenchPress and
 * DumbbellRack move into position first. Sizes are in metres, and many of them are chosen to make
 * neighbouring parts meet, so change them together.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>What boxers train with. Each piece stands on the origin; those that go against a wall have it at z = 0.</summary>
public static class Equipment
{
    private const int Chrome = 0xB4BAC6;
    private const int Rubber = 0x26272C;
    private const int Timber = 0xB9854E;

    /// <summary>
    /// Pairs of radius and height, from the bottom up. Both ends have radius 0, which closes the
    /// bag.
    /// </summary>
    private static readonly Vector2[] Bag =
    [
        new(0, 0.62f),
        new(0.17f, 0.64f),
        new(0.24f, 0.74f),
        new(0.24f, 1.85f),
        new(0.19f, 1.95f),
        new(0, 1.98f),
    ];
    /// <summary>
    /// The section of a tyre of radius 1, which Tyres scales. The last point repeats the first, so
    /// the outline closes round the hole in the middle.
    /// </summary>
    private static readonly Vector2[] TyreWall =
    [
        new(0.55f, 0),
        new(0.9f, 0),
        new(1, 0.1f),
        new(1, 0.4f),
        new(0.9f, 0.5f),
        new(0.6f, 0.5f),
        new(0.52f, 0.42f),
        new(0.55f, 0),
    ];

    extension(Site site)
    {
        /// <param name="hook">The height that its chain hangs from.</param>
        public void HeavyBag(int colour, float hook)
        {
            using var fine = site.With(grain: 0.2f);
            site.Paint(colour).Lathe(Vector3.Zero, Bag, 14);
            // The bands have a radius of 0.244 against the bag's 0.24, so that they lie 4 mm proud
            // and don't flicker in the same surface.
            site.Paint(Palette.Chalk).Lathe(Vector3.Zero, [new(0.244f, 1.5f), new(0.244f, 1.62f)], 14);
            site.Paint(Rubber).Lathe(Vector3.Zero, [new(0.244f, 1.76f), new(0.244f, 1.85f)], 14);
            var chain = site.Paint(Chrome).Bar(new(0, 2.4f, 0), new(0, hook, 0), 0.022f);
            // Three straps rise from the bag's shoulder and meet at 2.4, where the single chain
            // starts. The hook therefore has to be higher than 2.4.
            site.Around(3, _ => chain.Bar(new(0, 1.92f, 0.19f), new(0, 2.4f, 0), 0.016f));
            site.Solid(Vector3.Up, new(0.45f, 2, 0.45f));
            site.Footing(1.2f, 1.2f, 0.4f);
        }

        public void SpeedBag()
        {
            site.Paint(Palette.Iron)
                .Box(new(0, 2.2f, -0.03f), new(0.5f, 0.6f, 0.06f))
                .Bar(new(0, 2.45f, 0), new(0, 2.15f, -0.55f), 0.05f);
            site.Paint(Timber).Cylinder(new(0, 2.08f, -0.5f), new(0, 2.14f, -0.5f), 0.42f, sides: 14);
            // The profile is 0.36 high and starts at 1.72, so the bag's neck ends at 2.08, the
            // underside of the board.
            site.Paint(Palette.Red)
                .Lathe(
                    new(0, 1.72f, -0.5f),
                    [new(0, 0), new(0.08f, 0.03f), new(0.115f, 0.11f), new(0.08f, 0.22f), new(0.015f, 0.36f)]
                );
        }

        public void Bench(float length)
        {
            site.Paint(Timber).BevelledBox(new(0, 0.44f, 0), new(length, 0.06f, 0.38f), 0.015f);
            // Legs stand 0.25 in from each end: at ±0.75 for a bench of 2 m. They need a length
            // above 0.56 to stay apart. Their tops, at 0.2 + 0.21 = 0.41, meet the underside of
            // the seat.
            foreach (var side in (float[])[-1, 1])
                site.Paint(Palette.Iron)
                    .Box(new(side * (length / 2 - 0.25f), 0.2f, 0), new(0.06f, 0.42f, 0.32f), Faces.Sides);
            site.Solid(new(0, 0.4f, 0), new(length, 0.8f, 0.38f));
            site.Footing(length * 1.35f, 1, 0.45f);
        }

        public void BenchPress()
        {
            site.Paint(0xA82830).BevelledBox(new(0, 0.46f, -0.45f), new(0.34f, 0.1f, 1.3f), 0.035f);
            var frame = site.Paint(Palette.Iron)
                .Box(new(0, 0.2f, -0.95f), new(0.3f, 0.42f, 0.06f))
                .Box(new(0, 0.36f, 0), new(1.1f, 0.06f, 0.06f));
            foreach (var x in (float[])[-0.55f, 0.55f])
                frame.Bar(new(x, 0, 0), new(x, 1.15f, 0), 0.07f).Box(new(x, 0.03f, 0), new(0.08f, 0.06f, 0.6f));
            // The uprights are at ±0.55, and discs on a bar of 2 m start at 0.75, so they hang
            // clear outside the frame.
            using (site.At(0, 1.1f, -0.06f))
                site.Weights(length: 2, radius: 0.23f, Palette.Blue);
            site.Solid(new(0, 0.6f, -0.4f), new(1.9f, 1.2f, 1.4f));
            // Footing is given sizes but no position, so the place is moved to the middle of the
            // solid, at z = -0.4.
            using (site.At(0, 0, -0.4f))
                site.Footing(1.7f, 2.1f, 0.45f);
        }

        public void DumbbellRack()
        {
            var frame = site.Paint(Palette.Iron);
            foreach (var x in (float[])[-1.25f, 1.25f])
                frame.Box(new(x, 0.45f, -0.35f), new(0.06f, 0.9f, 0.5f));
            foreach (var y in (float[])[0.35f, 0.8f])
            {
                frame.Box(new(0, y, -0.35f), new(2.5f, 0.04f, 0.4f));
                // Seven dumbbells, from x = -1.02 to 1.02, turned so that their bars point out
                // from the wall. Each is 5 mm larger in radius than the last and is raised by as
                // much, so all rest on the shelf's top: y + 0.1 - 0.08 = y + 0.02.
                for (var i = 0; i < 7; i++)
                    using (site.At(i * 0.34f - 1.02f, y + 0.1f + i * 0.005f, -0.37f, yaw: 90))
                        site.Weights(length: 0.42f, radius: 0.08f + i * 0.005f, y < 0.5f ? 0x4C5260 : Palette.Red);
            }
            site.Solid(new(0, 0.5f, -0.35f), new(2.6f, 1, 0.6f));
        }

        public void Lockers(int count, int colour)
        {
            const float width = 0.5f;
            site.Paint(Color.Hex(colour) * 0.5f)
                .Box(new(0, 1.02f, -0.25f), new(count * width + 0.04f, 2.04f, 0.5f), Faces.Standing);
            site.Solid(new(0, 1, -0.25f), new(count * width, 2, 0.5f));
            // Opened after the body is painted, so the body still casts shade and only the doors,
            // handles and slots don't.
            using var unshading = site.With(castsShade: false);
            for (var i = 0; i < count; i++)
            {
                // Centres the row on the origin: four lockers stand at -0.75, -0.25, 0.25 and
                // 0.75. The 2f matters, as whole-number division would shift an even count by half
                // a locker.
                var x = (i - (count - 1) / 2f) * width;
                // Doors are 4 cm narrower than their share and 1 cm before the darker body, which
                // shows between them as seams. The slots lie another 1 cm forward.
                site.Paint(Color.Hex(colour) * site.Roll(0.85f, 1.1f))
                    .Panel(new(x, 1.06f, -0.51f), new(width - 0.04f, 1.86f));
                site.Paint(Chrome).Box(new(x + 0.16f, 1.1f, -0.53f), new(0.03f, 0.16f, 0.03f));
                for (var slot = 0; slot < 3; slot++)
                    site.Paint(Rubber).Panel(new(x, 1.7f + slot * 0.06f, -0.52f), new(0.26f, 0.022f));
            }
        }

        /// <summary>Tyres on their sides, one on another.</summary>
        public void Tyres(int count, float radius)
        {
            // A tyre is half its radius thick, so steps of radius / 2 stack them without gaps: at
            // radius 0.4, every 0.2. The small random shifts make the pile uneven.
            for (var i = 0; i < count; i++)
                using (
                    site.At(new(site.Roll(-0.06f, 0.06f), i * radius / 2, site.Roll(-0.06f, 0.06f)), scale: new(radius))
                )
                    site.Paint(0x34353B).Lathe(Vector3.Zero, TyreWall, 16);
            site.Solid(new(0, 0.5f, 0), new(1.7f * radius, 1, 1.7f * radius));
            site.Footing(3.2f * radius, 3.2f * radius, 0.75f);
        }

        /// <summary>A pair of gloves that hang by their laces from the origin.</summary>
        public void HangingGloves(int colour)
        {
            foreach (var side in (float[])[-1, 1])
            {
                // Tilts each glove outwards about the shared laces. Half a metre down, 11 degrees
                // moves it 0.095 sideways, just over its half width of 0.088, so the pair don't
                // run into each other.
                using var glove = site.At(new(0, 0, -0.08f), Quaternion.Euler(0, 0, side * 11));
                site.Paint(Palette.Chalk)
                    .Bar(Vector3.Zero, new(0, -0.3f, 0), 0.01f)
                    .Cylinder(new(0, -0.4f, 0), new(0, -0.3f, 0), 0.055f, sides: 8);
                site.Paint(colour)
                    .Ellipsoid(new(0, -0.5f, 0), new(0.088f, 0.125f, 0.075f), 8)
                    .Ellipsoid(new(side * 0.07f, -0.47f, -0.03f), new(0.04f, 0.065f, 0.04f), 6);
            }
        }

        private void Weights(float length, float radius, int colour)
        {
            // The bar lies along X. Discs 9 cm thick end at 0.42 of the length, so 0.08 of it
            // sticks out: on a bar of 2 m they fill 0.75 to 0.84.
            site.Paint(Chrome).Bar(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.03f);
            foreach (var side in (float[])[-1, 1])
                site.Paint(colour)
                    .Cylinder(
                        new(side * (length * 0.42f - 0.09f), 0, 0),
                        new(side * length * 0.42f, 0, 0),
                        radius,
                        sides: radius > 0.15f ? 14 : 6
                    );
        }
    }
}
