/*
 * Adds snow, trees and winter street furniture to a Site as extension methods. Each method builds
 * its model around the local origin, or between two given points for a drift, and At scopes shift
 * the frame for repeated parts such as twigs, boughs and baubles. Sizes and colours vary through
 * the site's own Roll and Pick, so two calls give different trees. FestiveFir builds on Fir and
 * Star, and the Snow colour is shared with other builders in the city.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>Snow, and what stands in it. Each piece stands on the origin.</summary>
internal static class Winter
{
    public const int Snow = 0xF4F6FC;

    private const int Timber = 0x9A6238;

    /// <summary>
    /// Rate times lifetime sets how many flakes exist at once: 110 at 5 to 7 keeps roughly 550 to
    /// 770 in the air.
    /// </summary>
    private static readonly ParticleStyle Flakes = new()
    {
        Rate = 110,
        Radii = new(22, 24, 4),
        Lifetime = (5, 7),
        Speed = (0.7f, 1.2f),
        Size = (0.07f, 0.12f),
        Spread = 25,
        FadeIn = 0.15f,
        Material = ParticleMaterials.Matter,
    };

    extension(Site site)
    {
        public void Snowfall() =>
            site.Fit(() =>
                Node("Snowfall", new ParticleSystem(Flakes) { PlaysWhenEnabled = true }).At(0, 6, 0).Turned(90, 0, 0)
            );

        /// <summary>A lumpy bank of swept snow, low enough to wade through.</summary>
        public void Drift(Vector3 from, Vector3 to, float height = 0.3f)
        {
            // The frame runs along the bank with its middle at x = 0, so x below goes from minus
            // half the length to plus half.
            using var bank = site.Along(from, to, out var length);
            using var coarse = site.With(grain: 1, castsShade: false);
            // Rolled once, outside the surface function, so that all points of one bank share the
            // same wave while different banks get different lumps.
            var seed = site.Roll(0, 9);
            site.Paint(Snow)
                .Sheet(
                    (int)(length / 0.8f) + 2,
                    4,
                    (u, v) =>
                    {
                        var x = (u - 0.5f) * length;
                        // The bank tapers over its last unit at either end, down to about 0.13 of
                        // full size, and the two sines then vary it by at most 38 percent.
                        var swell =
                            Scalar.SmoothStep(-0.3f, 1, length / 2 - MathF.Abs(x))
                            * (1 + 0.22f * MathF.Sin(1.3f * x + seed) + 0.16f * MathF.Sin(2.9f * x));
                        // Height falls to zero along all four edges, so the sheet meets the ground
                        // without a gap. The u term climbs from 0 to 1 over the first sixteenth of
                        // the length and drops again over the last.
                        return new(
                            x,
                            height * swell * float.SinPi(v) * float.SinPi(MathF.Min(0.5f, 8 * MathF.Min(u, 1 - u))),
                            (0.5f - v) * 1.7f * swell
                        );
                    }
                );
        }

        /// <summary>A white trunk under a veil of frosted twigs and the last yellow leaves.</summary>
        public void Birch(float height)
        {
            // This is the top of the trunk, not a direction: y is the full height, and multiplying
            // by a share from 0 to 1 gives a point on the trunk's axis.
            var lean = new Vector3(site.Roll(-0.5f, 0.5f), height, site.Roll(-0.5f, 0.5f));
            using var trim = site.Trim();
            var bark = site.Paint(0xF0ECE4)
                .Lathe(Vector3.Zero, [new(0.26f, 0), new(0.15f, 0.3f)], 6)
                .Cylinder(Vector3.Zero, lean, 0.17f, 0.02f, 6);
            // The box is centred at y = 1 and reaches from 0 to 2, so it blocks the trunk but not
            // the crown.
            site.Solid(Vector3.Up, new(0.35f, 2, 0.35f));
            site.Footing(2.4f, 2.4f, 0.2f);
            var (scars, twigs) = (site.Glow(0x38343C), site.Glow(Snow));
            // Scars climb to 25/42 of the trunk, turning 137 degrees each time so that neighbours
            // don't line up. The z offset shrinks with the trunk's taper and stays about 0.002
            // outside it: at i = 0 the radius is 0.17 and the scar lies at 0.172.
            for (var i = 0; i < 26; i++)
                using (site.At(lean * i / 42, Quaternion.Euler(0, i * 137, 0)))
                    scars.Panel(new(0, 0, i * 0.0036f - 0.172f), new(0.15f - i * 0.003f, site.Roll(0.03f, 0.1f)));
            for (var i = 0; i < 13; i++)
            {
                // Branches leave the trunk from 0.34 to about 0.92 of its height, and the factor
                // 1.2 - share shortens them from 0.86 to 0.28 of the base length.
                var share = 0.34f + i * 0.048f;
                using var fork = site.At(lean * share, Quaternion.Euler(0, i * 137, 0));
                var tip = new Vector3(0, 1.3f, 1) * height * 0.32f * (1.2f - share);
                bark.Tube([Vector3.Zero, tip], 0.028f, 3);
                for (var spray = 0; spray < 18; spray++)
                {
                    // Twigs start between 0.45 and 1.1 of the way along the branch, so some hang
                    // just beyond its tip.
                    var root =
                        tip * site.Roll(0.45f, 1.1f) + new Vector3(site.Roll(-0.55f, 0.55f), 0, site.Roll(-0.3f, 0.4f));
                    Vector3 across = new(site.Roll(-0.2f, 0.2f), -0.22f, site.Roll(-0.2f, 0.2f));
                    twigs
                        .Coloured(Color.Hex(site.Pick(0xF8F0E8, 0xE4E8F4, 0xC4D0E8, 0xF0D078, 0xE8B850)))
                        .Leaf(root, root + across, root - Vector3.Up * site.Roll(0.45f, 0.9f));
                }
            }
        }

        public void Fir(float height)
        {
            const int tiers = 5;
            site.Solid(Vector3.Up, new(height * 0.36f, 2, height * 0.36f));
            site.Footing(height * 0.8f, height * 0.8f, 0.35f);
            using var coarse = site.With(grain: 2);
            // The zero colour isn't seen, because Coloured is called before each set of polygons.
            var boughs = site.Paint(0);
            for (var tier = 0; tier < tiers; tier++)
            {
                // Tiers overlap, being 0.29 of the height tall but only 0.16 apart. The last
                // starts at 0.71, so its peak lands exactly on the given height.
                var (radius, rise) = (height * (0.29f - tier * 0.048f), height * 0.29f);
                using var whorl = site.At(0, height * (0.07f + tier * 0.16f), 0, site.Roll(0, 60));
                site.Around(
                    7,
                    _ =>
                    {
                        Vector3 peak = new(0, rise, 0);
                        Vector3 tip = new(0, -0.12f * rise, -radius * site.Roll(0.95f, 1.15f));
                        // Left and right lie about 26 degrees off the bough's centre line, just
                        // over half of the 360/7 between boughs, so neighbours meet without gaps.
                        Vector3 left = new(-0.37f * radius, 0.08f * rise, -0.75f * radius);
                        var right = left with { X = -left.X };
                        Vector3 lift = new(0, 0.04f, -0.03f);
                        boughs.Coloured(Color.Hex(0x2C6450)).Polygon(peak, tip, left).Polygon(peak, right, tip);
                        // The snow is lifted off the bough to avoid sharing its plane, and stops
                        // short of the edges so that green shows around it. Its corners run in the
                        // same order as the bough's, which keeps both facing the same way.
                        boughs
                            .Coloured(Color.Hex(Snow))
                            .Polygon(
                                peak + lift,
                                Vector3.Lerp(peak, right, 0.7f) + lift,
                                Vector3.Lerp(peak, tip, 0.86f) + 2 * lift,
                                Vector3.Lerp(peak, left, 0.7f) + lift
                            );
                    }
                );
            }
        }

        /// <summary>A tall fir, hung with baubles under a star.</summary>
        public void FestiveFir(float height)
        {
            site.Fir(height);
            site.Star(new(0, height * 1.03f, 0), 0.7f);
            // Baubles spiral up the cone of the tree: the first hangs at 0.1 of the height and
            // 0.29 out, the last at about 0.85 and 0.07.
            for (var i = 0; i < 48; i++)
                using (site.At(0, height * (0.1f + i * 0.016f), 0, i * 137))
                    site.Glow(site.Pick(Palette.Red, Palette.Gold, Palette.Blue), 1.3f)
                        .Sphere(new(0, 0, height * (0.29f - i * 0.0046f)), 0.2f, 5);
        }

        public void Star(Vector3 centre, float radius)
        {
            using var place = site.At(centre);
            site.Glow(0xF02830, 1.8f)
                .Extrusion(
                    [
                        .. Enumerable
                            .Range(0, 10)
                            .Select(i =>
                                new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f))
                                * radius
                                * (i % 2 == 0 ? 1 : 0.42f)
                            ),
                    ],
                    -0.1f,
                    0.1f
                );
        }

        public void Snowman()
        {
            // The balls overlap so that they join, and the lowest sinks 0.12 below the ground to
            // give it a flat foot.
            site.Paint(Snow)
                .Sphere(new(0, 0.4f, 0), 0.52f)
                .Sphere(new(0, 1.08f, 0), 0.38f)
                .Sphere(new(0, 1.6f, 0), 0.26f);
            site.Solid(Vector3.Up * 0.8f, new(0.9f, 1.6f, 0.9f));
            site.Footing(1.8f, 1.8f, 0.3f);
            using var trim = site.Trim();
            site.Paint(0xF07820).Cylinder(new(0, 1.58f, -0.22f), new(0, 1.56f, -0.5f), 0.04f, 0, 5);
            site.Paint(0x5C6470).Cylinder(new(0, 1.78f, 0), new(0.05f, 2.08f, 0), 0.2f, 0.14f, 8);
            foreach (var side in Layout.BothSides)
            {
                site.Paint(Palette.Iron)
                    .Sphere(new(side * 0.09f, 1.68f, -0.22f), 0.03f, 4)
                    .Bar(new(side * 0.3f, 1.15f, 0), new(side * 0.6f, 1.35f, -0.3f), 0.035f);
                site.Paint(Palette.Red).Sphere(new(side * 0.62f, 1.42f, -0.35f), 0.15f, 7);
            }
        }

        /// <summary>A market stall of planks, with snow on its gable and a light at its counter.</summary>
        public void Stall(Shop trade)
        {
            site.Clad(Pattern.Planks, Timber)
                .Extrusion([new(-1.6f, 0), new(-1.6f, 2.6f), new(0, 3.8f), new(1.6f, 2.6f), new(1.6f, 0)], -1.1f, 1.1f);
            site.Solid(new(0, 1.8f, 0), new(3.3f, 3.6f, 2.5f));
            site.Footing(5, 4, 0.35f);
            using var trim = site.Trim();
            Roof(site.Paint(trade.Colour), 0);
            Roof(site.Paint(Snow), 0.2f);
            site.Sign(trade.Display, new(0, 1.65f, -1.12f), 2.6f, glow: 1.1f);
            site.Sign(trade.Board, new(0, 2.65f, -1.14f), 2.2f, glow: 1);
            site.Paint(trade.Colour).Box(new(0, 0.98f, -1.25f), new(3, 0.08f, 0.4f));

            // The underside has the same 0.75 slope as the gable and lies flush on it, reaching
            // 0.4 past the walls. The profile is 0.2 thick, so the snow drawn with y = 0.2 rests
            // exactly on the coloured roof.
            static void Roof(MeshBuilder finish, float y) =>
                finish.Extrusion(
                    [
                        new(-2, 2.3f + y),
                        new(-2, 2.5f + y),
                        new(0, 4 + y),
                        new(2, 2.5f + y),
                        new(2, 2.3f + y),
                        new(0, 3.8f + y),
                    ],
                    -1.5f,
                    1.4f
                );
        }
    }
}
