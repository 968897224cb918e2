using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>Shapes of light that fade to nothing at their edges, for a material that blends.</summary>
public static class Hazes
{
    public static readonly Material Material = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        IsTwoSided = true,
        FadesWithin = 1.5f,
    };

    extension(MeshBuilder haze)
    {
        /// <summary>An upright disc across Z, brightest in the middle.</summary>
        public MeshBuilder Halo(Vector3 centre, float radius) =>
            haze.Fade(10, 4, (u, v) => (centre + Spoke(u) * radius * v, (1 - v) * (1 - v)));

        /// <summary>A shaft that widens as it dies away, as two crossed sheets.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float startRadius, float endRadius)
        {
            var frame = Quaternion.Look(to - from);
            foreach (var across in (Vector3[])[frame.Rotate(Vector3.Right), frame.Rotate(Vector3.Up)])
                haze.Fade(
                    4,
                    4,
                    (u, v) =>
                        (
                            Vector3.Lerp(from, to, v) + across * (2 * u - 1) * Scalar.Lerp(startRadius, endRadius, v),
                            MathF.Pow(float.SinPi(u), 2) * (1 - v) * (1 - v)
                        )
                );
            return haze;
        }

        /// <summary>A round wall of light that rises from the ground.</summary>
        public MeshBuilder Aura(Vector3 foot, float radius, float height) =>
            haze.Fade(
                24,
                3,
                (u, v) => (foot + new Vector3(Spoke(u).X * radius, v * height, Spoke(u).Y * radius), (1 - v) * (1 - v))
            );

        /// <summary>A sheet through a function of two numbers from 0 to 1, which also gives each point's alpha.</summary>
        public MeshBuilder Fade(int columns, int rows, Func<float, float, (Vector3 Point, float Share)> at)
        {
            var full = haze.Tint;
            for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
            {
                var (point, share) = at((float)column / columns, (float)row / rows);
                haze.Tint = full with { W = full.W * share };
                var corner = haze.AddVertex(point, Vector3.Up);
                if (row == 0 || column == 0)
                    continue;
                haze.AddFace(corner - columns - 2, corner - columns - 1, corner);
                haze.AddFace(corner - columns - 2, corner, corner - 1);
            }
            haze.Tint = full;
            return haze;
        }
    }

    private static Vector3 Spoke(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns), 0);
}
