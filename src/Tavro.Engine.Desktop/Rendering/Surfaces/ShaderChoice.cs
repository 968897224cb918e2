using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Engine.Desktop.Rendering.Surfaces.SurfaceFeatures;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>Picks the smallest variant of the surface shaders that draws a thing as it should look.</summary>
internal static class ShaderChoice
{
    // The pixels to a metre up to which a figure's vertices are close enough to carry its light, and its highlights.
    private const float ClosestMatt = 900;
    private const float ClosestGlossy = 100;

    public static SurfaceFeatures ForDepth(in Drawable drawable) => DepthOnly | OfShape(drawable.Renderer);

    public static SurfaceFeatures ForColour(in Drawable drawable, Viewpoint view, bool isSoftware) =>
        Simplified(
            Of(drawable.Renderer) | (drawable.ShadesItself ? FigureShadow : None),
            isSoftware,
            IsFineOnScreen(drawable, view)
        );

    /// <summary>Every variant that may colour it, from near or far.</summary>
    public static IEnumerable<SurfaceFeatures> AllFor(MeshRenderer renderer, bool isSoftware)
    {
        var features = Of(renderer);
        yield return Simplified(features, isSoftware, isFineOnScreen: features.HasFlag(Skinned));
        if (!features.HasFlag(Skinned))
            yield break;
        yield return Simplified(features | FigureShadow, isSoftware, isFineOnScreen: true);
        yield return Simplified(features | FigureShadow, isSoftware, isFineOnScreen: false);
    }

    // With no graphics card, each triangle is shaded in whole blocks of sixteen pixels, hidden or not. Where there
    // is no detail between the vertices to lose, shading those instead is several times cheaper.
    private static SurfaceFeatures Simplified(SurfaceFeatures features, bool isSoftware, bool isFineOnScreen)
    {
        var hasDetail = (features & (Textured | GroundShadow | Cutout | Blended | Additive)) != None;
        return isSoftware && !hasDetail && ((features & Lit) == None || isFineOnScreen)
            ? features | PerVertex
            : features;
    }

    private static SurfaceFeatures Of(MeshRenderer renderer) => OfShape(renderer) | OfMaterial(renderer.Material);

    private static SurfaceFeatures OfShape(MeshRenderer renderer) =>
        renderer switch
        {
            InstancedMeshRenderer => Instanced,
            SkinnedMeshRenderer { Mesh.Skin: not null } => Skinned,
            _ => None,
        };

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
