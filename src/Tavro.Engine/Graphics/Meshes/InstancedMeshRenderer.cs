using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Graphics.Meshes;

/// <summary>Draws many copies of a mesh at once. The array may be rewritten from frame to frame.</summary>
public sealed class InstancedMeshRenderer(Mesh mesh, Material material, MeshInstance[] instances)
    : MeshRenderer(mesh, material)
{
    public MeshInstance[] Instances { get; } = instances;

    /// <summary>How many of the instances, from the first, are drawn.</summary>
    public int Count { get; set; } = instances.Length;
}
