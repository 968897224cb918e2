using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>
/// Brings the key light round to the camera's side at every cut. The ring has lamps on all four sides, so no shot
/// should find a boxer's face in the dark.
/// </summary>
internal sealed class LightingDesk : Component
{
    /// <summary>For a camera that looks along +Z.</summary>
    private static readonly Vector3 KeyDirection = new(0.42f, -0.76f, 0.5f);

    private Camera? _lit;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || camera == _lit)
            return;
        _lit = camera;
        Object.Root.Get<LightRig>()?.KeyDirection = Quaternion.Look(camera.Object.Forward.Flat).Rotate(KeyDirection);
    }
}
