namespace Tavro.Engine.Desktop.Gpu;

/// <summary>The shaders' samplers, by name and texture unit.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowDepth,
    ShadowMask,
    Glow,
}
