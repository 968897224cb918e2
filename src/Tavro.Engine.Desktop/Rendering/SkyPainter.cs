/*
 * Fills the target with sky by handing one shader program the camera's axes and the skybox colours
 * of the given Viewpoint.
 */
using Tavro.Engine.Desktop.Gpu;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Draws the sky wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter(GraphicsDriver driver)
{
    private readonly ShaderProgram _program = new(driver.Gl, "screen", "sky");

    public void Draw(Viewpoint view)
    {
        var sky = view.Air.Skybox;
        _program.Use();
        // Right and up are scaled by half the picture's size at one metre, so forward + x * right
        // + y * up, with x and y from -1 to 1, reaches across the picture.
        _program.Set("uForward", view.Rotation.Rotate(Vector3.Forward));
        _program.Set("uRight", view.Rotation.Rotate(Vector3.Right) * view.Spread.X);
        _program.Set("uUp", view.Rotation.Rotate(Vector3.Up) * view.Spread.Y);
        _program.Set("uZenith", Channels(sky.Zenith));
        _program.Set("uHorizon", Channels(sky.Horizon));
        _program.Set("uGround", Channels(sky.Ground));
        _program.Set("uSunGlow", Channels(sky.SunGlow));
        _program.Set("uToSun", sky.SunDirection.Normalized);
        driver.CoverTarget();
    }

    /// <summary>
    /// Passes the stored channels on without ToLinear, and drops alpha.
    /// </summary>
    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);
}
