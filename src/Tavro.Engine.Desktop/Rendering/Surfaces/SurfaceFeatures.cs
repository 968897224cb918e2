namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>The switches of the surface shaders. Each combination in use is compiled apart, and pays for no other.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Instanced = 1 << 1,
    Textured = 1 << 2,
    Lit = 1 << 3,
    Skin = 1 << 4,
    Unlit = 1 << 5,
    GroundShadow = 1 << 6,
    Cutout = 1 << 7,
    Blended = 1 << 8,
    Additive = 1 << 9,
    DepthOnly = 1 << 10,
    PerVertex = 1 << 11,
    FigureShadow = 1 << 12,
}
