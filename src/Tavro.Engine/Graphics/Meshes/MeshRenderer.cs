/*
 * Holds what to draw for an object, as settable state that the instanced and skinned renderers
 * inherit and extend.
 */
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Graphics.Meshes;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    /// <summary>
    /// Null until assigned, so check before reading.
    /// </summary>
    public PropertyBlock? Properties { get; set; }
    /// <summary>
    /// False unless set.
    /// </summary>
    public bool CastsShadows { get; set; }
}
