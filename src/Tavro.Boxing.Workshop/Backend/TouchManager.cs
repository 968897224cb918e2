using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Backend;

/// <summary>Logs where in the world each left punch was touched. Its object carries the <see cref="PlayerInput"/>.</summary>
public sealed class TouchManager : Component
{
    public const string Move = "Move";
    public const string LeftPunch = "Left Punch";
    public const string RightPunch = "Righ Punch";

    private InputAction _touchPosition = null!;
    private InputAction _touchLeftPunch = null!;

    protected override void OnCreate()
    {
        var actions = Object.Require<PlayerInput>();
        (_touchPosition, _touchLeftPunch) = (actions[Move], actions[LeftPunch]);
    }

    protected override void OnEnable() => _touchLeftPunch.Performed += LogTouch;

    protected override void OnDisable() => _touchLeftPunch.Performed -= LogTouch;

    // At depth 0 every touch would be the camera's own place, so the point is taken on its near plane.
    private void LogTouch(InputAction punch)
    {
        if (Camera.Main is { } camera)
            Log.Info(
                $"{camera.ScreenToWorld(new Vector3(_touchPosition.Value, camera.Near), Device.Current.ScreenSize):0.000}"
            );
    }
}
