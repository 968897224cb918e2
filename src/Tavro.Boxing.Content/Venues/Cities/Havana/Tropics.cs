/*
 * Builds palms, potted flowers, café tables and old guns out of simple shapes, as extension
 * methods on a Site. They draw around the site's current origin, so a caller moves the site to the
 * spot first. Solids are separate boxes with their own numbers, so a change to a drawn shape
 * doesn't carry over to them. Palm hands its leaves to Frond, and random rolls make one palm
 * differ from the next.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

/// <summary>What grows and stands about in the sun. Each piece stands on the origin.</summary>
internal static class Tropics
{
    private const int Terracotta = 0xC86C44;

    extension(Site site)
    {
        public void Palm(float height)
        {
            const int drums = 7;
            Vector3 crown = new(site.Roll(-0.9f, 0.9f), height, site.Roll(-0.9f, 0.9f));
            using var coarse = site.With(grain: 0.7f);
            var trunk = site.Paint(0);
            // Each drum ends 0.03 past the start of the next, so the bend opens no cracks, while
            // the radius tapers from 0.24 to 0.156.
            for (var i = 0; i < drums; i++)
                trunk
                    .Coloured(Color.Hex(i % 2 == 0 ? 0xB09878 : 0x9C8468))
                    .Tube([Stem(i), Stem(i + 1.03f)], 0.24f - i * 0.014f, 6);
            site.Solid(Vector3.Up, new(0.45f, 2, 0.45f));
            // The fronds are drawn about the crown, so the trunk and its solid have to be placed
            // before this moves the origin.
            using var top = site.At(crown);

            var leaves = site.Paint(0x7C6030).Sphere(Vector3.Zero, 0.36f, 5);
            site.Around(13, i => Frond(site, leaves, rise: 0.15f + i % 3 * 0.5f + site.Roll(0, 0.2f)));

            // The lean grows with the square of the height, so the foot stands upright: drum 3.5
            // is at half the height but a quarter of the lean, and drum 7 meets the crown.
            Vector3 Stem(float drum) => Vector3.Up * height * drum / drums + crown.Flat * MathF.Pow(drum / drums, 2);
        }

        public void FlowerPot()
        {
            site.Paint(Terracotta)
                .Lathe(Vector3.Zero, [new(0.26f, 0), new(0.45f, 0.5f), new(0.5f, 0.62f), new(0, 0.6f)], 8);
            site.Blossom(new(0, 0.95f, 0), 0.52f);
            site.Solid(new(0, 0.5f, 0), new(0.8f, 1, 0.8f));
            site.Footing(1.6f, 1.6f, 0.45f);
        }

        public void CafeTable(int shade)
        {
            site.Parasol(shade, Casa.White, radius: 1.5f);
            site.Solid(new(0, 0.4f, 0), new(1.5f, 0.8f, 1.5f));
            using var trim = site.Trim();
            site.Paint(Casa.White).Cylinder(new(0, 0.72f, 0), new(0, 0.76f, 0), 0.5f);
            var chairs = site.Paint(0x2C88A8);
            site.Around(
                3,
                _ =>
                    chairs
                        .Box(new(0, 0.45f, 0.8f), new(0.42f, 0.04f, 0.42f))
                        .Railing(new(-0.2f, 0, 1), new(0.2f, 0, 1), 0.9f, gap: 0.2f)
                        .Railing(new(-0.2f, 0, 0.6f), new(0.2f, 0, 0.6f), 0.42f, gap: 0.5f)
            );
        }

        /// <summary>An old gun on its carriage, aimed along +Z.</summary>
        public void Cannon()
        {
            site.Paint(0x38383C).Cylinder(new(0, 0.7f, -0.8f), new(0, 1.15f, 1.3f), 0.24f, 0.14f, 8);
            site.Paint(0x8C5C34)
                .Block(0, 0.15f, -0.1f, new(0.7f, 0.5f, 1.4f))
                .Cylinder(new(-0.48f, 0.3f, 0.3f), new(0.48f, 0.3f, 0.3f), 0.3f);
            site.Solid(new(0, 0.5f, 0), new(1, 1, 2));
            site.Footing(2, 3);
        }
    }

    private static void Frond(Site site, MeshBuilder leaves, float rise)
    {
        const int pairs = 9;
        const float length = 3.1f;
        var green = Color.Lerp(Color.Hex(0x388838), Color.Hex(0x84C040), rise / 1.3f);
        for (var i = 0; i < pairs; i++)
        {
            var (from, to) = (Rib(i), Rib(i + 1.25f));
            // Leaves are short at both ends of the rib and longest in the middle: about 0.41 for
            // the first pair and 0.8 for the fifth.
            var spread = 0.3f + 0.5f * float.SinPi((i + 0.7f) / (pairs + 0.5f));
            foreach (var side in Layout.BothSides)
                leaves
                    .Coloured(green * site.Roll(0.9f, 1.1f))
                    .Leaf(from, to, to + new Vector3(side * spread, -0.5f * spread, 0.1f));
        }

        // The rib climbs with rise and sags with the square of the distance: a rise of 0.15 ends 2
        // m below the crown, one of 1.15 about 1.1 m above it.
        Vector3 Rib(float pair) => new Vector3(0, rise - 0.8f * pair / pairs, 1 - 0.2f * rise) * length * pair / pairs;
    }
}
