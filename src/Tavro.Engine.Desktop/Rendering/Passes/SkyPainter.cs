using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;

namespace Tavro.Engine.Desktop.Rendering.Passes;

/// <summary>Begins a picture: clears it to the colour of the sky's ground, and draws the rest of the sky above that.</summary>
internal sealed class SkyPainter(GraphicsDriver driver)
{
    // The sine of the angle below the horizon at which only the ground's colour is left.
    private const float GroundBegins = 0.125f;

    private readonly GL _gl = driver.Gl;
    private readonly ShaderProgram _program = new(driver.Gl, "screen", "sky");

    public void Draw(Viewpoint view, PixelSize size)
    {
        var sky = view.Air.Skybox;
        _gl.ClearColor(sky.Ground.R, sky.Ground.G, sky.Ground.B, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (sky.IsPlain)
            return;

        var forward = view.Rotation.Rotate(Vector3.Forward);
        var right = view.Rotation.Rotate(Vector3.Right) * view.Spread.X;
        var up = view.Rotation.Rotate(Vector3.Up) * view.Spread.Y;
        _program.Use();
        _program.Set("uForward", forward);
        _program.Set("uRight", right);
        _program.Set("uUp", up);
        _program.Set("uGroundBegins", GroundBegins);
        _program.Set("uZenith", Channels(sky.Zenith));
        _program.Set("uHorizon", Channels(sky.Horizon));
        _program.Set("uGround", Channels(sky.Ground));
        _program.Set("uSunGlow", Channels(sky.SunGlow));
        _program.Set("uToSun", sky.SunDirection.Normalized);

        var groundRows = (int)(size.Height * ShareOfGround(forward, right, up));
        _gl.Scissor(0, groundRows, (uint)size.Width, (uint)(size.Height - groundRows));
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.DepthTest);
        driver.CoverTarget();
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Flush();
    }

    // How much of the picture, from the bottom up, shows nothing but the ground.
    private static float ShareOfGround(Vector3 forward, Vector3 right, Vector3 up)
    {
        var fall = GroundBegins * (forward + right + up).Length() + forward.Y + MathF.Abs(right.Y);
        return up.Y > 0 ? Scalar.Clamp01(0.5f - 0.5f * fall / up.Y) : 0;
    }

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);
}
