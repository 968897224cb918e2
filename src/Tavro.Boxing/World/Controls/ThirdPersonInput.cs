using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Boxing.World.Controls;

/// <summary>Steers the avatar and its camera: by keys and the captured mouse, or by the on-screen stick and pad.</summary>
public sealed class ThirdPersonInput : Component
{
    public const string StickXAxis = "Horizontal";
    public const string StickYAxis = "Vertical";
    public const string PadXAxis = "LookX";
    public const string PadYAxis = "LookY";

    public const float MouseDegreesPerPixel = 0.14f;
    private const float PadPitchDegreesPerSecond = 45;

    /// <summary>The avatar runs when the stick is pushed further than this.</summary>
    private const float StickRunsFrom = 0.85f;

    public required ThirdPersonController Controller { get; init; }
    public required ThirdPersonCamera Camera { get; init; }

    /// <summary>Set while the keys are needed for something else.</summary>
    public bool LockMoveInput { get; set; }

    private static InputState Input => InputState.Current;

    // On a desktop a free pointer means that a menu has the player's attention.
    private bool IsAttended =>
        (Device.Current.IsMobile || Input.IsPointerLocked)
        && DIContainer.TryGetService<LoaderService>() is not { IsShown: true };

    protected override void OnUpdate()
    {
        Controller.Heading = Vector3.Zero;
        if (!IsAttended)
            return;

        var mouse = Input.IsPointerLocked ? Input.MouseDelta * MouseDegreesPerPixel : Vector2.Zero;
        Camera.Turn(mouse.X, -mouse.Y - Input.Axes[PadYAxis] * PadPitchDegreesPerSecond * Time.Delta);
        if (LockMoveInput || Input.IsTyping)
            return;

        var stick = new Vector2(Input.Axes[StickXAxis], Input.Axes[StickYAxis]);
        var wish = stick + new Vector2(KeyAxis(Key.A, Key.D), KeyAxis(Key.S, Key.W));
        wish /= MathF.Max(wish.Length(), 1);
        Controller.Heading = Quaternion.Euler(0, Camera.Yaw, 0).Rotate(new Vector3(wish.X, 0, wish.Y));
        Controller.IsHurrying =
            Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift) || stick.Length() > StickRunsFrom;
    }

    private static float KeyAxis(Key negative, Key positive) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
