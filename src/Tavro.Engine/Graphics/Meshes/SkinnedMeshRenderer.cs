using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Graphics.Meshes;

/// <summary>Draws a mesh that follows the bones of a skeleton.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Skeleton skeleton) : MeshRenderer(mesh, material)
{
    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>A mesh of fewer triangles, drawn instead when the figure is no longer large on screen.</summary>
    public Mesh? MiddleMesh { get; set; }

    /// <summary>A mesh of fewer triangles still, drawn instead when the figure is small on screen.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>The share of the figure that is drawn, from 0 to 1, for one who stands in the way of the view.</summary>
    public float Cover { get; set; } = 1;
}
