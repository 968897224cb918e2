namespace Tavro.Engine.Graphics.Meshes;

/// <param name="Placement">Where the copy stands, in the space of the renderer's object.</param>
/// <param name="Tint">Linear light that multiplies the copy's vertex colours, and alpha.</param>
public record struct MeshInstance(Matrix4x4 Placement, Vector4 Tint);
