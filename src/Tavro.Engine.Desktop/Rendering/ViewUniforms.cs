/*
 * Packs a Viewpoint's camera, lights and air into the memory layout of a shader block. The order
 * of the fields is the layout, so a change here needs the same change in the shader. Every field
 * is a Matrix4x4 or a Vector4, with lone numbers tucked into W, which leaves no gaps for
 * alignment.
 */
using System.Runtime.InteropServices;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>The block <c>View</c> of <c>view.glsl</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(
    Viewpoint view,
    in Matrix4x4 worldToClip,
    in Matrix4x4 worldToShadow,
    float shadowTexel
)
{
    private readonly Matrix4x4 _worldToClip = worldToClip;
    private readonly Matrix4x4 _worldToShadow = worldToShadow;
    private readonly Vector4 _eyeAndCoverage = new(view.Eye, view.IsStudio ? 1 : 0);
    /// <summary>
    /// Negated, so that it points from the surface towards the key light.
    /// </summary>
    private readonly Vector4 _toKeyAndShadowStrength = new(
        -view.Lights.KeyDirection.Normalized,
        view.Lights.ShadowStrength
    );
    private readonly Vector4 _keyAndShadowTexel = new(view.Lights.Key.ToLinear(), shadowTexel);
    private readonly Vector4 _toRim = new(ToRim(view), 0);
    private readonly Vector4 _rim = new(view.Lights.Rim.ToLinear(), 0);
    private readonly Vector4 _skyFill = new(
        view.Lights.SkyFill.ToLinear() + Ambient(view.Air, view.Air.Skybox.Zenith),
        0
    );
    private readonly Vector4 _groundFill = new(
        view.Lights.GroundFill.ToLinear() + Ambient(view.Air, view.Air.Skybox.Ground),
        0
    );
    /// <summary>
    /// A density of 0 stands for fog switched off.
    /// </summary>
    private readonly Vector4 _fogAndDensity = new(
        view.Air.FogColor.R,
        view.Air.FogColor.G,
        view.Air.FogColor.B,
        view.Air.Fog ? view.Air.FogDensity : 0
    );

    // The rim stays behind the figures wherever the camera goes, on the side that the key leaves dark.
    private static Vector3 ToRim(Viewpoint view)
    {
        var right = view.Rotation.Rotate(Vector3.Right);
        // Full strength comes early: a dot product of 0.1 gives 0.4, and from 0.25 on it is 1.
        // Light travelling to the right puts the rim on the right.
        var side = Math.Clamp(4 * Vector3.Dot(view.Lights.KeyDirection.Normalized, right), -1, 1);
        return (view.Rotation.Rotate(Vector3.Forward) * 0.55f + right * side + Vector3.Up * 0.35f).Normalized;
    }

    /// <summary>
    /// Added to both fills. In skybox mode, 0.6 above and 0.4 at the horizon give 0.15 at a
    /// reflection intensity of 1; modes not listed add nothing.
    /// </summary>
    private static Vector3 Ambient(RenderSettings air, Color sky) =>
        air.AmbientMode switch
        {
            AmbientMode.Skybox => (sky.ToLinear() + air.Skybox.Horizon.ToLinear()) * 0.15f * air.ReflectionIntensity,
            AmbientMode.Flat => air.AmbientColor.ToLinear(),
            _ => Vector3.Zero,
        };
}
