using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>Shapes that buildings and street furniture have in common.</summary>
internal static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A flat face that is seen from either side.</summary>
        public MeshBuilder Leaf(params Span<Vector3> corners)
        {
            mesh.Polygon(corners);
            corners.Reverse();
            return mesh.Polygon(corners);
        }

        /// <summary>A box that stands at a height.</summary>
        public MeshBuilder Block(float x, float foot, float z, Vector3 size, Faces faces = Faces.Standing) =>
            mesh.Box(new(x, foot + size.Y / 2, z), size, faces);

        /// <summary>A moulding that juts from the wall at z = 0.</summary>
        public MeshBuilder Ledge(float x, float y, float width, float height, float depth) =>
            mesh.Box(
                new(x, y, -depth / 2),
                new(width, height, depth),
                depth > 0.2f ? Faces.Mounted : Faces.Front | (y < 3 ? Faces.Top : Faces.Bottom)
            );

        /// <summary>A round-headed panel on a wall.</summary>
        public MeshBuilder Arch(Vector3 foot, float width, float height) =>
            mesh.Polygon([
                foot - Vector3.Right * width / 2,
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Vector3(-float.CosPi(i / 6f), float.SinPi(i / 6f) - 1, 0) * width / 2)
                    .Select(point => foot + point + Vector3.Up * height),
                foot + Vector3.Right * width / 2,
            ]);

        /// <summary>A handrail on flat balusters.</summary>
        public MeshBuilder Railing(Vector3 from, Vector3 to, float height, float gap = 0.3f, float thickness = 0.04f)
        {
            var (up, half) = (Vector3.Up * height, (to - from).Normalized * thickness / 2);
            var spaces = (int)MathF.Ceiling(Vector3.Distance(from, to) / gap);
            for (var i = 0; i <= spaces; i++)
            {
                var foot = Vector3.Lerp(from, to, (float)i / spaces);
                mesh.Leaf(foot - half, foot - half + up, foot + half + up, foot + half);
            }
            return mesh.Bar(from + up, to + up, thickness * 1.6f);
        }

        /// <summary>Tints all that is built so far, from one colour at a height in the world to another higher up.</summary>
        public MeshBuilder Graded(float low, Color below, float high, Color above) =>
            mesh.Reshape(vertex =>
            {
                var tint = Color.Lerp(below, above, Scalar.InverseLerp(low, high, vertex.Position.Y));
                return vertex with { Color = vertex.Color * new Vector4(tint.ToLinear(), 1) };
            });
    }
}
