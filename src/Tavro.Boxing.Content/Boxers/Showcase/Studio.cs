using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Boxers.Showcase;

/// <summary>
/// A small lit set in which boxers are shown to the menus, unseen by the world. Whoever stands in it faces +Z, which
/// is towards the camera.
/// </summary>
public static class Studio
{
    /// <summary>A whole boxer on a pedestal, for a panel that is taller than it is wide.</summary>
    /// <param name="stand">The object that the figures go into.</param>
    /// <returns>The camera; its <see cref="Camera.Subject"/> is the root of the sleeping set.</returns>
    public static Camera WithPedestal(SceneObject stand) =>
        Build(eye: new(0, 1.25f, 4.9f), focus: new(0, 0.86f, 0), fieldOfView: 28, Pedestal.Build(), stand);

    /// <summary>A boxer's head and shoulders, seen a little from his left.</summary>
    public static Camera CloseUp(SceneObject stand) =>
        Build(eye: new(-0.42f, 1.67f, 1.3f), focus: new(0, 1.685f, 0.03f), fieldOfView: 18.5f, stand);

    public static LightRig Lights() =>
        new()
        {
            KeyDirection = new(-0.5f, -0.62f, -0.6f),
            Key = Color.Hex(0xFFF0DC),
            SkyFill = Color.Hex(0x68708A),
            GroundFill = Color.Hex(0x584A4C),
        };

    private static Camera Build(Vector3 eye, Vector3 focus, float fieldOfView, params ReadOnlySpan<Part?> contents)
    {
        var camera = new Camera
        {
            FieldOfView = fieldOfView,
            Near = 0.5f,
            Far = 20,
        }
            .OnNode("Camera")
            .At(eye)
            .Facing(focus);
        camera.Subject = Node("Studio", Lights(), camera).With(contents);
        return camera;
    }
}
