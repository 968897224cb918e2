using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>Ways of putting things in their places.</summary>
internal static class Layout
{
    /// <summary>The middles of so many equal parts of a length, measured from its own middle.</summary>
    public static IEnumerable<float> Spread(int count, float length) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    public static ReadOnlySpan<float> BothSides => [-1, 1];

    extension(Site site)
    {
        /// <summary>Builds the same thing on each of several spots of the ground.</summary>
        public void Put(Action build, params ReadOnlySpan<(float X, float Z, float Yaw)> spots)
        {
            foreach (var (x, z, yaw) in spots)
                using (site.At(x, 0, z, yaw))
                    build();
        }

        /// <summary>Moves to the middle of a line on the ground, with +X along it.</summary>
        public TransformStack.Scope Along(Vector3 from, Vector3 to, out float length)
        {
            length = Vector3.Distance(from, to);
            return site.At((from + to) / 2, Quaternion.Look(Vector3.Cross(to - from, Vector3.Up)));
        }

        /// <summary>Fine work: lit at its corners only, and casting no shade.</summary>
        public Site.MannerScope Trim() => site.With(grain: 3, castsShade: false);

        /// <summary>A row of houses, from its left end to its right as seen from the street.</summary>
        /// <param name="open">The ends of the row that stand on a corner.</param>
        public void Terrace((float X, float Z) left, (float X, float Z) right, Faces open, params Action<Plot>[] houses)
        {
            using var row = site.Along(new(left.X, 0, left.Z), new(right.X, 0, right.Z), out var length);
            site.Solid(new(0, 15, Plot.Depth / 2), new(length, 30, Plot.Depth));
            foreach (var (i, x) in Spread(houses.Length, length).Index())
            {
                var ends = (i == 0 ? Faces.Left : 0) | (i == houses.Length - 1 ? Faces.Right : 0);
                using (site.At(x, 0, 0))
                    houses[i](new Plot(site, length / houses.Length, open & ends));
            }
        }
    }
}
