/*
 * Draws gathered Drawables with shader variants picked by ShaderChoice, taking meshes, pictures
 * and poses from the shared SurfaceStore. DrawDepth and Draw both go through Use, which makes a
 * program current, and Submit, which places and draws the mesh; Draw also sets the material's
 * uniforms and blending in between. TryOut uses the same programs ahead of time, so that a variant
 * is compiled before a real picture needs it. Programs are kept here for reuse, while instanced
 * drawables read their copies from the DrawList and need it unchanged since it was gathered.
 */
using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePainter(GraphicsDriver driver, SurfaceStore store, DrawList list)
{
    private const string BruisesProperty = "_BRUISES_FACTOR";
    private const string SweatProperty = "_SWEAT_PARAMETER";
    private const string GlowProperty = "_VFXGlowingPower";

    /// <summary>How much of its own colour a surface gains for each unit of glow. A negative glow darkens it.</summary>
    private const float GlowGain = 2.5f;

    private readonly GL _gl = driver.Gl;
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];

    /// <summary>
    /// Colour, texture and blending are not touched, so whatever blending was last set still
    /// applies.
    /// </summary>
    public void DrawDepth(List<Drawable> drawables, in Matrix4x4 worldToClip)
    {
        foreach (var drawable in drawables)
            Submit(drawable, Use(ShaderChoice.ForDepth(drawable)), worldToClip);
    }

    public void Draw(List<Drawable> drawables, Viewpoint view)
    {
        foreach (var drawable in drawables)
        {
            var (material, properties) = (drawable.Renderer.Material, drawable.Renderer.Properties);
            var program = Use(ShaderChoice.ForColour(drawable, view, driver.IsSoftware));
            // Without the property the factor is 1. A glow of 0.4 doubles the colour, and -0.4
            // brings it to black.
            var glow = 1 + GlowGain * (properties?.GetFloat(GlowProperty) ?? 0);
            // Glow scales the colour alone; alpha stays as the material has it.
            program.Set("uColour", new Vector4(material.Color.ToLinear() * glow, material.Color.A));
            program.Set("uEmission", material.Emission.ToLinear());
            program.Set("uGloss", material.Gloss);
            if (material.Blending == Blending.Additive)
                program.Set("uFadesWithin", material.FadesWithin);
            if (drawable.Renderer is SkinnedMeshRenderer figure)
                program.Set("uCover", figure.Cover);
            if (material.Shading == Shading.Skin)
            {
                // Programs are shared between figures and remember their uniforms, so a missing
                // property must be written as 0.
                program.Set("uBruises", properties?.GetFloat(BruisesProperty) ?? 0);
                program.Set("uSweat", properties?.GetFloat(SweatProperty) ?? 0);
            }
            if (material.Texture is { } texture)
                store.Pictures[texture].Bind();
            // Blending is state of the whole context, so it is set again for each drawable before
            // its draw call.
            Blend(material.Blending, view.IsStudio);
            Submit(drawable, program, view.WorldToClip);
            driver.CountTriangles(drawable.Mesh.Indices.Length / 3);
        }
    }

    /// <summary>Draws next to nothing with a variant of the shaders, which is when a driver finishes compiling it.</summary>
    public void TryOut(MeshRenderer renderer, SurfaceFeatures features)
    {
        // Goes through the same cache as real drawing, so the program made here is the one found
        // later.
        Use(features);
        if (renderer.Material.Texture is { } texture)
            store.Pictures[texture].Bind();
        Blend(renderer.Material.Blending, isStudio: false);
        // Blended and additive things are tried without writing depth. The mask is left as set
        // here, so later drawing must set the one it needs.
        _gl.DepthMask(renderer.Material.Blending is Blending.Opaque or Blending.Cutout);
        driver.Switch(EnableCap.CullFace, !renderer.Material.IsTwoSided);
        if (renderer is SkinnedMeshRenderer figure)
            store.Poses[figure.Skeleton].Bind();
        // A single zeroed copy is enough for an instanced mesh; others draw just one triangle.
        if (renderer is InstancedMeshRenderer)
            store.Meshes[renderer.Mesh].Draw([default]);
        else
            store.Meshes[renderer.Mesh].DrawFirstTriangle();
    }

    private ShaderProgram Use(SurfaceFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            // Flags print in rising order of value, so Lit | Textured gives TEXTURED and LIT, and
            // GroundShadow gives GROUNDSHADOW. The shader source must use these exact names.
            var switches = features.ToString().ToUpperInvariant().Split(", ");
            _programs[features] = program = new ShaderProgram(
                _gl,
                "surface",
                features.HasFlag(SurfaceFeatures.DepthOnly) ? "depth" : "surface",
                switches
            );
        }
        program.Use();
        return program;
    }

    // A studio's picture keeps coverage in alpha. The world's keeps glow there, which what is blended over it dims.
    private void Blend(Blending blending, bool isStudio)
    {
        driver.Switch(EnableCap.Blend, blending is Blending.Alpha or Blending.Additive);
        var kept = blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha;
        // Under alpha blending in the world, a glow of 0.8 beneath an alpha of 0.25 drops to 0.6,
        // and the source adds none. In a studio, 0.5 over a coverage of 0.5 gives 0.75.
        _gl.BlendFuncSeparate(
            GLEnum.One,
            kept,
            isStudio || blending == Blending.Additive ? GLEnum.One : GLEnum.Zero,
            kept
        );
    }

    private void Submit(in Drawable drawable, ShaderProgram program, in Matrix4x4 worldToClip)
    {
        ref readonly var placement = ref drawable.Renderer.Object.WorldMatrix;
        program.Set("uPlacement", placement);
        driver.Switch(EnableCap.CullFace, !drawable.Renderer.Material.IsTwoSided);
        // Clockwise is the front here. A scale of -1 on one axis makes the determinant negative
        // and turns triangles round, so the front turns with them.
        _gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        drawable.Pose?.Bind();
        // Unposed meshes get a frustum in their own space, made from placement and clip matrix
        // together. Posed ones are drawn without it, since their bones move vertices away from
        // where the mesh stores them.
        if (drawable.Renderer is InstancedMeshRenderer)
            store.Meshes[drawable.Mesh].Draw(list.Instances[drawable.Instances]);
        else if (drawable.Pose is null)
            store.Meshes[drawable.Mesh].Draw(new Frustum(placement * worldToClip));
        else
            store.Meshes[drawable.Mesh].Draw();
    }
}
