using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>The ground of a city. Its areas lie side by side, since a hidden layer costs as much as a seen one.</summary>
internal static class Paving
{
    /// <summary>Heights at which something can be laid on the ground, and something else on that.</summary>
    public const float Inlay = 0.008f;
    public const float Marking = 0.016f;

    public static readonly Pattern Asphalt = Mottled(7, blotches: 60, darkness: 0.035f, specks: 5000);
    public static readonly Pattern Turf = Mottled(3, blotches: 90, darkness: 0.06f, specks: 7000);

    /// <summary>An uneven surface with no joints.</summary>
    public static Pattern Mottled(float metres, int blotches, float darkness, int specks) =>
        new(
            metres,
            canvas =>
            {
                const int side = Pattern.Pixels;
                var random = new Random(blotches);
                canvas.Fill(Color.White);
                for (var i = 0; i < blotches; i++)
                {
                    var (x, y, radius) = (random.Next(side), random.Next(side), random.Next(6, 30));
                    for (var tile = 0; tile < 9; tile++)
                        canvas.Disc(
                            x + (tile % 3 - 1) * side,
                            y + (tile / 3 - 1) * side,
                            radius,
                            Color.Black.WithAlpha(darkness)
                        );
                }
                for (var i = 0; i < specks; i++)
                    canvas.Block(random.Next(side), random.Next(side), 1, 1, Color.Black.WithAlpha(3 * darkness));
            }
        );

    extension(Site site)
    {
        public void Pave(int rgb, Pattern? pattern, params ReadOnlySpan<Area> areas)
        {
            foreach (var area in areas)
                site.Ground(rgb, pattern).Floor(area.Centre, area.Size);
        }

        /// <summary>A round inlay between two radii, about the origin.</summary>
        public void Roundel(int rgb, Pattern? pattern, float inner, float outer, float level = Inlay) =>
            site.Ground(rgb, pattern).Lathe(new(0, level, 0), [new(outer, 0), new(inner, 0)], 36);

        /// <summary>A row of stones along a path, low enough to walk over.</summary>
        public void Kerb(int rgb, params ReadOnlySpan<Vector3> path)
        {
            using var coarse = site.With(grain: 1.4f);
            for (var i = 1; i < path.Length; i++)
                using (site.Along(path[i - 1], path[i], out var length))
                    site.Ground(rgb)
                        .Box(new(0, 0.03f, 0), new(length + 0.28f, 0.06f + i % 2 * 0.004f, 0.3f), Faces.Standing);
        }

        /// <summary>A painted line, in dashes that fill a share of each period.</summary>
        public void Line(int rgb, Vector3 from, Vector3 to, float width = 0.12f, float period = 3, float share = 1)
        {
            using var line = site.Along(from, to, out var length);
            var (paint, dashes) = (site.Ground(rgb), (int)MathF.Ceiling(length / period));
            foreach (var x in Layout.Spread(dashes, length))
                paint.Floor(new(x, Marking, 0), new(length / dashes * share, width));
        }

        public void Crossing(Vector3 from, Vector3 to) =>
            site.Line(0xE4E0D6, from + Vector3.Up * Inlay, to + Vector3.Up * Inlay, 3, period: 1, share: 0.55f);
    }
}
