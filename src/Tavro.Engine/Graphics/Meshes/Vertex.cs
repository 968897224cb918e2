namespace Tavro.Engine.Graphics.Meshes;

/// <param name="Color">Linear light that multiplies the material's colour, and alpha. Baked light may exceed 1.</param>
/// <param name="Uv">The place in the texture, from its top left.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv = default);
