/*
 * Supplies street furniture that any city can share, as extension methods on Site. A piece is
 * built around the origin of the current frame, and the caller sets its place and yaw, usually
 * through Site.Put. Signs, boards and benches face -Z, so yaw is measured from there. Larger
 * pieces call smaller ones: Barrow raises a Parasol over itself. Where a piece should stop the
 * avatar it adds Solid boxes of its own, which do not follow changes to the visible shape.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>What any city has in its streets. Each piece stands on the origin.</summary>
internal static class Fixtures
{
    /// <summary>
    /// A constant because it serves as the default colour of LampPost.
    /// </summary>
    public const int Iron = 0x1E2028;

    extension(Site site)
    {
        /// <summary>Striped canvas that slopes from the origin down towards -Z.</summary>
        public void Awning(float width, float reach, int colour)
        {
            // The count is always odd, so both outer stripes take the main colour. A width of 3
            // gives 3 * 2 + 1 = 7 stripes of about 0.43, and anything under 0.8 gives a single
            // one.
            var (canvas, stripes) = (site.Paint(colour), (int)(width / 0.8f) * 2 + 1);
            Vector3 half = new(width / stripes / 2, 0, 0);
            Vector3 drop = new(0, -0.2f, 0);
            foreach (var (i, x) in Layout.Spread(stripes, width).Index())
            {
                // The canvas falls 0.4 for each metre of reach. At its edge hangs a flap 0.2 deep
                // whose middle drops to 0.28, which gives the pointed hem.
                var (top, edge) = (new Vector3(x, 0, 0), new Vector3(x, -0.4f * reach, -reach));
                canvas
                    .Coloured(Color.Hex(i % 2 == 0 ? colour : 0xF0E8D8))
                    .Leaf(top - half, top + half, edge + half, edge - half)
                    .Polygon(edge - half, edge + half, edge + half + drop, edge + 1.4f * drop, edge - half + drop);
            }
        }

        /// <summary>A cast-iron post with a pair of lanterns.</summary>
        /// <param name="lamplight">1 at night, 0 by day.</param>
        public void LampPost(float lamplight, int colour = Iron)
        {
            const int flame = 0xFFCB84;
            using var trim = site.Trim();
            var iron = site.Paint(colour)
                .Lathe(
                    Vector3.Zero,
                    [
                        new(0.22f, 0),
                        new(0.15f, 0.2f),
                        new(0.13f, 0.9f),
                        new(0.07f, 1.1f),
                        new(0.05f, 4.1f),
                        new(0, 4.6f),
                    ],
                    6
                );
            foreach (var side in Layout.BothSides)
            {
                Vector3 foot = new(side * 0.55f, 3.9f, 0);
                iron.Tube([new(0, 3.5f, 0), new(side * 0.42f, 3.55f, 0), foot], 0.035f, 4)
                    .Lathe(foot, [new(0, 0.44f), new(0.27f, 0.44f), new(0.06f, 0.62f), new(0, 0.76f)], 6);
                // Even at a lamplight of 0 the glass keeps a glow of 0.8; at 1 it rises to 4.2.
                site.Glow(flame, 0.8f + 3.4f * lamplight).Lathe(foot, [new(0, 0), new(0.11f, 0), new(0.21f, 0.44f)], 6);
            }
            site.Solid(Vector3.Up, new(0.3f, 2, 0.3f));
            site.Footing(1.1f, 1.1f, 0.45f);
            // By day the post, its solid and its footing are complete, and only the light and
            // halos are skipped. Anything needed at both times must go above this line.
            if (lamplight == 0)
                return;
            site.Lamp(new(0, 3.9f, 0), flame, 2.6f * lamplight, 10);
            // Two halos at yaws of 45 and -45 cross at right angles, so one is still seen
            // broadside when the other is edge-on.
            site.Put(() => site.Haze(flame, 0.3f).Halo(new(0, 4.1f, 0), 1.7f), (0, 0, 45), (0, 0, -45));
        }

        /// <summary>A mass of leaves, dotted with flowers.</summary>
        public void Blossom(Vector3 centre, float radius)
        {
            using var trim = site.Trim();
            site.Foliage(centre, radius, Color.Hex(0x489840));
            // Picked once, so one bush bears flowers of one colour. Their size grows with the
            // bush: 0.058 at a radius of 0.46.
            var (petals, size) = (site.Glow(site.Pick(0xF858A8, 0xF85040, 0xF8D040), 0.85f), 0.035f + 0.05f * radius);
            // Turning 137 degrees per flower, close to the golden angle, spreads them without
            // visible rows. The pitch falls from 80 degrees above the horizon to about 13 below
            // it. The second frame steps out to 0.98 of the radius, so that the flowers are rooted
            // just inside the leaves.
            for (var i = 0; i < 30; i++)
                using (site.At(centre, Quaternion.Euler(80 - i * 3.2f, i * 137, 0)))
                using (site.At(new(0, 0, -0.98f * radius), Quaternion.Euler(-70, 0, 0)))
                    petals.Lathe(Vector3.Zero, [new(size, 0), new(0, 0.4f * size)], 5);
        }

        public void ParkBench(int colour)
        {
            using var trim = site.Trim();
            var (slats, iron) = (site.Paint(colour), site.Paint(Iron));
            // Seat and back are built in the same pass. The back rises on the +Z side and leans
            // away by 0.03 per slat, so the sitter looks towards -Z.
            for (var i = 0; i < 3; i++)
                slats
                    .Box(new(0, 0.45f, -0.18f + i * 0.16f), new(2, 0.04f, 0.13f), Faces.Standing)
                    .Box(new(0, 0.6f + i * 0.15f, 0.25f + i * 0.03f), new(2, 0.11f, 0.04f), Faces.Standing);
            foreach (var x in (float[])[-0.9f, 0.9f])
                iron.Tube([new(x, 0, -0.26f), new(x, 0.64f, -0.24f), new(x, 0.66f, 0.28f)], 0.03f, 4)
                    .Tube([new(x, 0, 0.34f), new(x, 0.45f, 0.25f), new(x, 0.96f, 0.35f)], 0.03f, 4);
            site.Solid(new(0, 0.45f, 0.05f), new(2, 0.9f, 0.6f));
            site.Footing(2.9f, 1.3f, 0.5f);
        }

        public void Parasol(int colour, int stripe, float radius = 1.3f)
        {
            var cloth = site.Paint(colour);
            cloth.Coloured(Color.Hex(0xC8C4BC)).Bar(Vector3.Zero, new(0, 2.7f, 0), 0.04f);
            // Half the side of a regular decagon whose sides lie at the given radius, so
            // neighbouring panels meet: 0.42 for 1.3. The 10 in the angle must match the count
            // below, which must also stay even for the two colours to alternate all the way round.
            var half = radius * MathF.Tan(MathF.PI / 10);
            site.Around(
                10,
                i =>
                    cloth
                        .Coloured(Color.Hex(i % 2 == 0 ? colour : stripe))
                        .Leaf(new(0, 2.7f, 0), new(half, 2.25f, -radius), new(-half, 2.25f, -radius))
                        .Panel(new(0, 2.18f, -radius), new(2 * half, 0.14f))
            );
        }

        /// <summary>A vendor's barrow, with its top at a height of 1 m.</summary>
        public void Barrow(int body, Picture board, int shade, int stripe)
        {
            site.Paint(body).BevelledBox(new(0, 0.66f, 0), new(1.9f, 0.68f, 0.95f), 0.04f);
            // Stands 0.01 outside the body, whose faces are 0.475 from the middle, and is repeated
            // on the far side by the half turn.
            site.Around(2, _ => site.Sign(board, new(0.15f, 0.76f, -0.485f), 1.45f, glow: 0.9f));
            site.Solid(new(0, 0.6f, 0), new(2, 1.2f, 1.1f));
            site.Footing(3, 2);
            site.Parasol(shade, stripe);
            using var trim = site.Trim();
            site.Paint(Iron)
                .Cylinder(new(-0.6f, 0.28f, -0.55f), new(-0.6f, 0.28f, 0.55f), 0.28f)
                .Block(0.75f, 0, 0, new(0.06f, 0.35f, 0.8f));
            // Goods in a row, sunk 0.05 into the top at 1 m so that none seems to float.
            foreach (var x in Layout.Spread(7, 1.7f))
                site.Paint(site.Pick(0xD8382C, 0xF0C030, 0x6CA83C, 0xF08828))
                    .Sphere(new(x, 1.08f, site.Roll(-0.3f, 0.2f)), 0.13f, 6);
        }

        /// <summary>A row of trestles that closes a street, and stops the avatar.</summary>
        public void Roadblock(float width, int colour)
        {
            // Far taller than the trestles and as wide as the street, so it can be neither climbed
            // nor passed.
            site.Solid(new(0, 5, 0.4f), new(width, 10, 1));
            using var trim = site.Trim();
            var timber = site.Paint(colour);
            // The count is rounded down: a width of 14 gives five trestles, 2.8 apart, each with
            // boards 2.2 long. Below 2.4 there are none, though the solid remains.
            foreach (var x in Layout.Spread((int)(width / 2.4f), width))
            {
                foreach (var (i, stripe) in Layout.Spread(5, 2.2f).Index())
                    timber
                        .Coloured(Color.Hex(i % 2 == 0 ? colour : Palette.Chalk))
                        .Panel(new(x + stripe, 0.95f, -0.05f), new(0.44f, 0.24f))
                        .Panel(new(x + stripe, 0.5f, -0.05f), new(0.44f, 0.16f));
                foreach (var side in Layout.BothSides)
                    timber.Bar(new(x + side, 0, 0), new(x + side, 1.15f, 0), 0.07f);
            }
        }

        public void Fountain(int stone, int water, float radius)
        {
            site.Paint(stone)
                .Lathe(
                    Vector3.Zero,
                    [
                        new(radius + 0.1f, 0),
                        new(radius, 0.15f),
                        new(radius, 0.45f),
                        new(radius + 0.1f, 0.6f),
                        new(radius - 0.3f, 0.6f),
                        new(radius - 0.3f, 0.4f),
                    ],
                    16
                )
                .Lathe(
                    Vector3.Zero,
                    [
                        new(0.55f, 0.4f),
                        new(0.22f, 1),
                        new(0.3f, 1.5f),
                        new(1.15f, 1.85f),
                        new(1.2f, 2),
                        new(0.18f, 1.9f),
                        new(0.12f, 2.6f),
                        new(0.6f, 2.85f),
                        new(0.1f, 2.85f),
                        new(0.16f, 3.2f),
                        new(0, 3.5f),
                    ]
                );
            site.Glow(water).Lathe(Vector3.Zero, [new(radius - 0.25f, 0.45f), new(0, 0.45f)], 16);
            var jets = site.Mist(Color.Lerp(Color.Hex(water), Color.White, 0.7f).WithAlpha(0.55f));
            // A falling arc from the lip of the upper bowl, at 1.98 high and 1.15 out, to 0.43
            // high and 1.75 out, just under the water at 0.45. It does not scale with the radius,
            // so the basin needs a radius of at least 2 to catch it.
            site.Around(
                12,
                _ => jets.Tube(t => new(0, 1.98f + 0.3f * t - 1.85f * t * t, 1.15f + 0.6f * t), 5, 0.022f, 3)
            );
            // Two squares, the second turned by 45 degrees, come closer to the round basin than
            // one box would.
            site.Around(
                2,
                i => site.Put(() => site.Solid(Vector3.Up / 2, new(1.7f * radius, 1, 1.7f * radius)), (0, 0, i * 45))
            );
        }

        /// <summary>A painted wall or a hoarding: a sponsor's board in a frame.</summary>
        public void Hoarding(Picture picture, Vector3 centre, float width, float glow)
        {
            using var trim = site.Trim();
            var size = picture.SizeAt(width);
            // The frame shows 0.15 beyond the picture on all sides. Its front lies 0.03 behind the
            // centre, which leaves the sign in front of it.
            var frame = site.Paint(Iron).Box(centre + new Vector3(0, 0, 0.13f), new(size + new Vector2(0.3f), 0.2f));
            // Posts stand behind the frame and end 2 m below the picture, so the centre's height
            // decides whether they reach the ground.
            foreach (var x in Layout.Spread(4, width))
                frame.Bar(centre + new Vector3(x, 0, 0.3f), centre + new Vector3(x, -size.Y / 2 - 2, 0.3f), 0.14f);
            site.Sign(picture, centre, width, glow);
        }
    }
}
