using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>Frees the mouse pointer for menus, and locks it for play. It does nothing on a phone.</summary>
public sealed class MousePointerController : Component
{
    public bool IsUnlockOnStart { get; init; } = true;
    public bool IsLockOnStart { get; init; } = true;

    public void UnlockCursor()
    {
        if (!Device.Current.IsMobile)
            InputState.Current.CapturePointer(false);
    }

    public void LockCursor()
    {
        if (!Device.Current.IsMobile)
            InputState.Current.IsPointerLocked = true;
    }

    protected override void OnStart()
    {
        if (IsUnlockOnStart)
            UnlockCursor();
        if (IsLockOnStart)
            LockCursor();
    }
}
