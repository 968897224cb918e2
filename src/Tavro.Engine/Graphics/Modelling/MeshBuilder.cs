using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Graphics.Modelling;

/// <summary>
/// Gathers coloured shapes into one mesh, on any thread. Flat faces list their corners clockwise as seen from the front.
/// <code>new MeshBuilder().Coloured(wood).Box(centre, size).Coloured(brass).Sphere(knob, 0.02f).ToMesh()</code>
/// </summary>
/// <param name="transforms">A stack to share with other builders.</param>
public sealed partial class MeshBuilder(TransformStack? transforms = null)
{
    private readonly TransformStack _transforms = transforms ?? new TransformStack();
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>The vertex colour of what is added next, as linear light and alpha.</summary>
    public Vector4 Tint { get; set; } = Vector4.One;

    public MeshBuilder Coloured(Color color)
    {
        Tint = new Vector4(color.ToLinear(), color.A);
        return this;
    }

    /// <inheritdoc cref="TransformStack"/>
    public TransformStack.Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        _transforms.Push(position, rotation, scale);

    /// <returns>The index to make faces with.</returns>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(
            new Vertex(
                Vector3.Transform(position, _transforms.Matrix),
                Vector3.TransformNormal(normal, _transforms.NormalMatrix).Normalized,
                Tint,
                uv
            )
        );
        return _vertices.Count - 1;
    }

    public void AddFace(int a, int b, int c) => _indices.AddRange(_transforms.IsMirrored ? [a, c, b] : [a, b, c]);

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        var first = _vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            AddFace(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A face that shows a texture, or the part of it between two places.</summary>
    public MeshBuilder Quad(
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector3 bottomLeft,
        (Vector2 Min, Vector2 Max)? region = null
    )
    {
        var (min, max) = region ?? (Vector2.Zero, Vector2.One);
        var normal = NormalOf([topLeft, topRight, bottomRight, bottomLeft]);
        var first = AddVertex(topLeft, normal, min);
        AddVertex(topRight, normal, new Vector2(max.X, min.Y));
        AddVertex(bottomRight, normal, max);
        AddVertex(bottomLeft, normal, new Vector2(min.X, max.Y));
        AddFace(first, first + 1, first + 2);
        AddFace(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle that faces -Z, so that it is seen by whoever looks along +Z.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, (Vector2 Min, Vector2 Max)? region = null) =>
        Rectangle(centre, Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, region);

    /// <summary>A level rectangle that faces up, with the top of its texture towards +Z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size, (Vector2 Min, Vector2 Max)? region = null) =>
        Rectangle(centre, Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2, region);

    /// <summary>A copy of a mesh, its colours multiplied by the <see cref="Tint"/>.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var index = AddVertex(vertex.Position, vertex.Normal, vertex.Uv);
            _vertices[index] = _vertices[index] with { Color = vertex.Color * Tint };
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddFace(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Rewrites every vertex so far, for a gradient or a bend.</summary>
    public MeshBuilder Reshape(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
        return this;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <summary>Like <see cref="ToMesh"/>, but lets go of what was gathered, for a builder that is done with.</summary>
    public Mesh TakeMesh()
    {
        var mesh = ToMesh();
        _vertices.Clear();
        _vertices.TrimExcess();
        _indices.Clear();
        _indices.TrimExcess();
        return mesh;
    }

    private MeshBuilder Rectangle(Vector3 centre, Vector3 right, Vector3 up, (Vector2, Vector2)? region = null) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, region);

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
    }
}
