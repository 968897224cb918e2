/*
 * Replaces the current sky, spawns a floor 200 units wide with a camera, and returns the camera,
 * so that a journey can photograph the scene and add its own objects to it.
 */
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Desktop;

/// <summary>The plainest of 3D scenes: a green, lit floor under a blue sky, seen from eye height.</summary>
public static class BareFloor
{
    public static Camera Spawn()
    {
        RenderSettings.Current.Skybox = new Sky(Color.Hex(0x2050C0), Color.Hex(0x6090F0), Color.Hex(0x203020));
        var floor = new MeshBuilder().Floor(Vector3.Zero, new Vector2(200)).ToMesh();
        // Vector3.Up is used as a point, (0, 1, 0): from a height of 1.7 the camera looks slightly
        // down.
        Node(
                "Bare floor",
                new MeshRenderer(floor, new Material { Color = Color.Hex(0x40A040), ReceivesShadows = true }),
                new Camera().OnNode("Camera").At(0, 1.7f, -4).Facing(Vector3.Up).As(out var camera).Object
            )
            .Spawn();
        return camera;
    }
}
