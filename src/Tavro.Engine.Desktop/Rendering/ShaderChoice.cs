using Tavro.Engine.Graphics;
using static Tavro.Engine.Desktop.Rendering.SurfaceFeatures;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Picks the smallest variant of the surface shaders that draws a thing as it should look.</summary>
internal static class ShaderChoice
{
    // The pixels to a metre up to which a figure's vertices are close enough to carry its light, and its highlights.
    private const float ClosestMatt = 900;
    private const float ClosestGlossy = 100;

    public static SurfaceFeatures ForDepth(in Drawable drawable) => DepthOnly | OfShape(drawable);

    public static SurfaceFeatures ForColour(in Drawable drawable, Viewpoint view, bool isSoftware)
    {
        var features = OfShape(drawable) | OfMaterial(drawable.Renderer.Material) | (view.Air.Fog ? Fog : None);
        if (drawable.ShadesItself)
            features |= FigureShadow;

        // With no graphics card, each triangle is shaded in whole blocks of sixteen pixels, hidden or not. Where there
        // is no detail between the vertices to lose, shading those instead is several times cheaper.
        var hasDetail = (features & (Textured | GroundShadow | Cutout | Blended | Additive)) != None;
        if (isSoftware && !hasDetail && ((features & Lit) == None || IsFineOnScreen(drawable, view)))
            features |= PerVertex;
        return features;
    }

    private static SurfaceFeatures OfShape(in Drawable drawable) =>
        drawable.Renderer is InstancedMeshRenderer ? Instanced
        : drawable is { Pose: not null, Mesh.Skin: not null } ? Skinned
        : None;

    private static SurfaceFeatures OfMaterial(Material material)
    {
        var shading = material.Shading switch
        {
            Shading.Lit => Lit,
            Shading.Skin => Lit | Skin,
            Shading.Unlit => Unlit,
            _ => None,
        };
        var blending = material.Blending switch
        {
            Blending.Cutout => Cutout,
            Blending.Alpha => Blended,
            Blending.Additive => Additive,
            _ => None,
        };
        return shading
            | blending
            | (material.Texture is null ? None : Textured)
            | (material.ReceivesShadows ? GroundShadow : None);
    }

    private static bool IsFineOnScreen(in Drawable drawable, Viewpoint view) =>
        drawable.Pose is { } pose
        && view.PixelsPerMetreAt(pose.Bounds.Centre)
            < float.Lerp(ClosestMatt, ClosestGlossy, drawable.Renderer.Material.Gloss);
}
