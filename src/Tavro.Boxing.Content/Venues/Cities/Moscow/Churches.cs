/*
 * Builds two churches from stacked eight-sided drums, arches and onion domes. They go up in
 * layers, and the foot of a piece is worked out from the top of the one beneath, so a changed
 * height has to be carried upwards. Dome makes the onion, Belfry from Fortress makes the drums,
 * and Gables and Cupola cover the repeated groups. Fronts face -Z, and parts laid on a wall stand
 * a few centimetres before it so that they don't share its plane.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>Onion domes, and what carries them. Each building stands on the origin.</summary>
internal static class Churches
{
    private const int Gilt = 0xFFC440;

    /// <summary>A dome's radius at even steps of its height.</summary>
    private static readonly float[] Onion = [0.62f, 0.93f, 1, 0.88f, 0.6f, 0.3f, 0.12f, 0.02f];

    extension(Site site)
    {
        /// <summary>Chapels under twisted domes, crowded around a tent of a spire.</summary>
        public void Cathedral()
        {
            (float X, float Z, float Height, float Radius, int First, int Second, float Twist)[] chapels =
            [
                (-7, 0, 11.5f, 2.4f, 0x2C74D8, Fortress.Limestone, 0.3f),
                (7, 0, 11, 2.4f, 0x2C9858, Gilt, -0.3f),
                (-3, -5, 8.6f, 1.8f, 0xE03438, 0x2C9858, 0.35f),
                (3, -5, 9.2f, 1.8f, 0xE03438, Fortress.Limestone, -0.35f),
                (-4, 5, 14.5f, 2, Gilt, 0xE87828, 0),
                (4.2f, 5, 14, 2, 0x28A8B0, Gilt, 0.3f),
            ];
            using var coarse = site.With(grain: 2);
            site.Paint(Fortress.Brick).Block(0, 0, 0, new(18, 4.4f, 14), Faces.Sides);
            using var trim = site.Trim();
            var stone = site.Paint(Fortress.Limestone)
                .Block(0, 4.2f, 0, new(18.6f, 0.5f, 14.6f), Faces.Sides | Faces.Bottom);
            foreach (var x in Layout.Spread(7, 17))
            {
                stone.Arch(new(x, 0, -7.04f), 1.9f, 3.7f);
                site.Glow(0xFFCC80, 0.8f).Arch(new(x, 0.8f, -7.08f), 1.2f, 2.5f);
            }
            foreach (var (x, z, height, radius, first, second, twist) in chapels)
            {
                // Height is where the dome starts. For 11.5 the lower drum runs from 4 to 8.5, the
                // gables ring its top, the narrower drum runs from 8.5 to 11.5 and the dome sits
                // on that. Heights must stay above 7, or the lower drum has nothing left.
                using var chapel = site.At(x, 0, z);
                site.Belfry(4, radius, height - 7, Fortress.Brick);
                Gables(site, height - 3, radius);
                site.Belfry(height - 3, radius * 0.66f, 3, Fortress.Brick);
                site.Dome(height, radius, first, second, twist);
            }
            site.Belfry(4, 3, 9, Fortress.Brick);
            Gables(site, 13, 3);
            site.Belfry(13, 2.3f, 3, Fortress.Brick);
            site.Paint(0xE8D0A8).Lathe(new(0, 16, 0), [new(2.3f, 0), new(0.6f, 6), new(0.6f, 6.8f)], 8);
            // The bars follow the spire's eight edges: (0.88, -2.12) and (0.23, -0.55) lie 2.3 and
            // 0.6 from the axis, the spire's own radii at 16 and 22.
            site.Around(
                8,
                _ => site.Paint(Fortress.Verdigris).Bar(new(0.88f, 16, -2.12f), new(0.23f, 22, -0.55f), 0.2f)
            );
            site.Dome(22.7f, 1, Gilt, Gilt);
        }

        /// <summary>A white church under five golden domes, beside its bell tower.</summary>
        public void GoldenChurch()
        {
            using var trim = site.Trim();
            // Nothing is built below 5 m, here or in the bell tower, so the church has to stand
            // behind something that hides its lowest part.
            site.Paint(Fortress.Limestone).Block(0, 5, 0, new(12, 8, 12), Faces.Sides);
            site.Around(
                4,
                _ =>
                {
                    foreach (var x in Layout.Spread(3, 12))
                        site.Paint(Fortress.Limestone).Arch(new(x, 12, -6.05f), 4, 3);
                    site.Put(() => Cupola(site, 12, 1.3f, 5), (3.8f, 3.8f, 0));
                }
            );
            Cupola(site, 12, 2, 7.5f);
            using var tower = site.At(-13, 0, 3);
            site.Belfry(5, 3.4f, 11, Fortress.Limestone);
            site.Belfry(16, 2.6f, 6, Fortress.Limestone);
            Cupola(site, 22, 1.7f, 4);
        }

        // Covers the dome with twelve upright strips in two alternating colours. Twist is the part
        // of a full turn by which the foot is rotated against the tip, so 0.3 gives 108 degrees.
        private void Dome(float foot, float radius, int first, int second, float twist = 0)
        {
            const int gores = 12;
            var (skin, height) = (site.Paint(first), 2.2f * radius);
            for (var gore = 0; gore < gores; gore++)
                skin.Coloured(Color.Hex(gore % 2 == 0 ? first : second))
                    .Sheet(
                        1,
                        Onion.Length - 1,
                        (u, v) =>
                        {
                            var step = (1 - v) * (Onion.Length - 1);
                            // At the tip v is 0 and step is 7; holding below at 6 keeps below + 1
                            // inside the eight radii, and the lerp then gives the last one.
                            var below = Math.Min((int)step, Onion.Length - 2);
                            var reach = radius * Scalar.Lerp(Onion[below], Onion[below + 1], step - below);
                            var (sin, cos) = float.SinCosPi(2 * ((gore + u) / gores + twist * v));
                            return new(sin * reach, foot + (1 - v) * height, -cos * reach);
                        }
                    );
            site.Glow(Gilt)
                .Block(0, foot + height - 0.2f, 0, new(0.12f, 1.7f, 0.12f))
                .Block(0, foot + height + 0.9f, 0, new(0.8f, 0.12f, 0.12f));
        }
    }

    private static void Cupola(Site site, float foot, float radius, float height)
    {
        site.Belfry(foot, radius, height, Fortress.Limestone);
        // An onion's foot is 0.62 of its full radius, so here it comes to 1.4 × 0.62 = 0.87 of the
        // drum's radius and rests within the drum's edge.
        site.Dome(foot + height, radius * 1.4f, Gilt, 0xF0B030);
    }

    /// <summary>
    /// A side of an eight-sided drum is about 0.765 of its radius, so gables 0.76 wide stand nearly
    /// edge to edge around the top.
    /// </summary>
    private static void Gables(Site site, float foot, float radius)
    {
        var gables = site.Paint(0);
        site.Around(
            8,
            _ =>
                gables
                    .Coloured(Color.Hex(Fortress.Limestone))
                    .Arch(new(0, foot, -0.9f * radius), 0.76f * radius, 0.5f * radius)
                    .Coloured(Color.Hex(Fortress.Verdigris))
                    .Arch(new(0, foot, -0.9f * radius - 0.05f), 0.48f * radius, 0.34f * radius)
        );
    }
}
