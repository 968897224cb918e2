/*
 * Turns lists of Drawables into OpenGL draw calls, one renderer at a time and in the order given.
 * For each it works out a set of shader features, fetches or compiles the program for that set,
 * sets the uniforms and blending, and lets Submit place and draw the mesh. DrawDepth takes the
 * short way, with features of shape alone and no material colours. Instanced drawables hold only a
 * range into the DrawList, so that list must still hold the picture they were gathered for. Meshes
 * and textures are cached here, and EndFrame passes the end of a frame on to both caches.
 */
using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics;
using static Tavro.Engine.Desktop.Rendering.SurfaceFeatures;
using Texture = Tavro.Engine.Graphics.Texture;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePainter(GraphicsDriver driver, DrawList list)
{
    private const string BruisesProperty = "_BRUISES_FACTOR";
    private const string SweatProperty = "_SWEAT_PARAMETER";

    // The pixels to a metre up to which a figure's vertices are close enough to carry its light, and its highlights.
    private const float ClosestMatt = 900;
    /// <summary>
    /// Gloss slides the limit between the two: a gloss of 0.5 gives 500 pixels to a metre.
    /// </summary>
    private const float ClosestGlossy = 100;

    private readonly GL _gl = driver.Gl;
    /// <summary>
    /// Filled by Use as combinations first turn up, so a new combination costs a compilation in the
    /// middle of a frame.
    /// </summary>
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(driver.Gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => GpuTexture.Of(driver, texture.Image));

    public void DrawDepth(List<Drawable> drawables, in Matrix4x4 worldToClip)
    {
        foreach (var drawable in drawables)
            Submit(drawable, Use(DepthOnly | FeaturesOfShape(drawable)), worldToClip);
    }

    public void Draw(List<Drawable> drawables, Viewpoint view)
    {
        foreach (var drawable in drawables)
        {
            var (material, properties) = (drawable.Renderer.Material, drawable.Renderer.Properties);
            // The program must be current before its uniforms are set, so this comes ahead of the
            // Set calls.
            var program = Use(
                FeaturesOfShape(drawable)
                    | FeaturesOfLook(drawable.Renderer, view)
                    | (CanShadeVertices(drawable, view) ? PerVertex : None)
            );
            program.Set("uColour", new Vector4(material.Color.ToLinear(), material.Color.A));
            program.Set("uEmission", material.Emission.ToLinear());
            program.Set("uGloss", material.Gloss);
            if (material.Shading == Shading.Skin)
            {
                // Zero is written even when there is no property, because a program keeps its
                // uniforms and would show the last figure's bruises on this one.
                program.Set("uBruises", properties?.GetFloat(BruisesProperty) ?? 0);
                program.Set("uSweat", properties?.GetFloat(SweatProperty) ?? 0);
            }
            if (material.Texture is { } texture)
                _textures[texture].Bind(TextureSlot.Picture);
            Blend(material.Blending, view.IsStudio);
            Submit(drawable, program, view.WorldToClip);
            driver.CountTriangles(drawable.Mesh.Indices.Length / 3);
        }
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>
    /// Instancing is tested first and wins. A figure counts as skinned only with both a pose and a
    /// mesh that has skin data.
    /// </summary>
    private static SurfaceFeatures FeaturesOfShape(in Drawable drawable) =>
        drawable.Renderer is InstancedMeshRenderer ? Instanced
        : drawable is { Pose: not null, Mesh.Skin: not null } ? Skinned
        : None;

    private SurfaceFeatures FeaturesOfLook(MeshRenderer renderer, Viewpoint view)
    {
        var material = renderer.Material;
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
        // A lit renderer that casts shadows gets the shadowed variant even if its material does
        // not ask to receive them.
        var isShadowed = material.ReceivesShadows || (renderer.CastsShadows && (shading & Lit) != 0);
        return shading
            | blending
            | (material.Texture is null ? None : Textured)
            | (isShadowed ? Shadowed : None)
            | (view.Air.Fog ? Fog : None);
    }

    // With no graphics card, each triangle is shaded in whole blocks of sixteen pixels, hidden or not. Where there is
    // no detail between the vertices to lose, shading those instead is several times cheaper.
    private bool CanShadeVertices(in Drawable drawable, Viewpoint view)
    {
        // Textures, blending and cutouts vary between vertices, so they rule this out, as do
        // studio pictures and a real graphics card.
        var material = drawable.Renderer.Material;
        if (!driver.IsSoftware || view.IsStudio || material is not { Texture: null, Blending: Blending.Opaque })
            return false;
        // Light does not vary across these two kinds of shading, so only received shadows could be
        // lost between vertices.
        if (material.Shading is Shading.Baked or Shading.Unlit)
            return !material.ReceivesShadows;
        // Other shading needs a posed figure whose vertices lie close together on screen. With
        // PixelsPerMetre at 1800 and a gloss of 0.5, a figure 4 m away has 450 pixels to a metre,
        // under the limit of 500, and passes; at 3 m it has 600 and fails.
        return drawable.Pose is { } pose
            && view.PixelsPerMetre / Vector3.Distance(pose.Bounds.Centre, view.Eye)
                < float.Lerp(ClosestMatt, ClosestGlossy, material.Gloss);
    }

    private ShaderProgram Use(SurfaceFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            // The enum's names become the shader's switches: Lit | Skin prints as "Lit, Skin" and
            // gives LIT and SKIN. Renaming a member therefore changes what the shader is given.
            var switches = features.ToString().ToUpperInvariant().Split(", ");
            _programs[features] = program = new ShaderProgram(
                _gl,
                "surface",
                (features & DepthOnly) != 0 ? "depth" : "surface",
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
        // The source factor is one, so the shader's colour counts as already multiplied by its
        // alpha. What lies beneath keeps 1 - alpha of itself, or all of itself under additive
        // blending.
        var kept = blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha;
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
        // A mirrored placement has a negative determinant and reverses the winding of its
        // triangles, so the front face is swapped or culling would remove the wrong side.
        _gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        drawable.Pose?.Bind();
        if (drawable.Renderer is InstancedMeshRenderer)
            _meshes[drawable.Mesh].Draw(list.Instances[drawable.Instances]);
        else if (drawable.Pose is null)
            _meshes[drawable.Mesh].Draw(new Frustum(placement * worldToClip));
        else
            _meshes[drawable.Mesh].Draw();
    }
}
