/*
 * Hangs soft, unlit-looking banks of cloud around the site, each a row of five fading discs tilted
 * up from the horizon and sized by random rolls.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>Soft clouds on a ring far beyond the skyline.</summary>
internal static class Clouds
{
    private const float Distance = 290;

    /// <param name="plumpness">A puff's height over its width: low for streaks, near 1 for heaps.</param>
    public static void Overcast(this Site site, int count, Color above, Color below, float plumpness) =>
        site.Around(
            count,
            i =>
            {
                // The middle term steps through 0, 12, 8, 4, so neighbouring clouds sit at
                // different heights before the roll is added.
                var elevation = 7 + i * 3 % 4 * 4 + site.Roll(0, 5);
                using var bearing = site.At(Vector3.Zero, Quaternion.Euler(-elevation, site.Roll(-8, 8), 0));
                var (cloud, span) = (site.Mist(Color.White), site.Roll(50, 90));
                foreach (var x in Layout.Spread(5, span))
                {
                    // Shrinks puffs towards the ends: the outermost, at 0.4 of the span, keep 0.52
                    // of their height. The width below divides plumpness out again, so plumpness
                    // flattens without narrowing.
                    var height = span * site.Roll(0.16f, 0.26f) * (1 - 1.2f * MathF.Abs(x) / span) * plumpness;
                    Vector3 centre = new(x, height * 0.6f + site.Roll(-2, 2), Distance);
                    Puff(cloud, centre, new(height / plumpness * 1.5f, height), above, below);
                }
            }
        );

    private static void Puff(MeshBuilder cloud, Vector3 centre, Vector2 radii, Color above, Color below)
    {
        // A unit disc, opaque as the upper colour inside and clear at its rim, shaded by height
        // before it is stretched to size.
        var puff = new MeshBuilder()
            .Fade(
                12,
                2,
                (u, v) =>
                    (new(new Vector2(float.CosPi(2 * u), float.SinPi(2 * u)) * MathF.Sqrt(v), 0), v < 1 ? above.A : 0)
            )
            .Graded(-0.7f, below, 0.4f, above);
        using (cloud.At(centre, scale: new(radii, 1)))
            cloud.Append(puff.ToMesh());
    }
}
