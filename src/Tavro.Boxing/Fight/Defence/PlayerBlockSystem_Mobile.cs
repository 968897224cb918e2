/*
 * Connects the joystick to the guard that the base class keeps. Pressing and releasing the stick
 * call StartBlock and EndBlock, and the base calls back into OnRaised, Steer and OnLowered. The
 * stick's pictures therefore follow the guard itself and not the finger: a press that the base
 * refuses leaves them unchanged.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Defence;

/// <summary>The phone's guard: holding the stick raises it, and leaning the stick chooses the quadrant.</summary>
public sealed class PlayerBlockSystem_Mobile : PlayerBlockSystem
{
    /// <summary>The gloves are all the way over when the stick is half way.</summary>
    private const float StanceGain = 2;

    public required Joystick Joystick { get; init; }
    public required SceneObject JoystickOn { get; init; }
    public required SceneObject JoystickOff { get; init; }
    public required SceneObject MobileAreaBack { get; init; }
    public required QuadrantAreas Areas { get; init; }

    public override void HideAllArea() => Areas.ShowOnly(PlayerActionDirection.None);

    protected override void OnStart()
    {
        // The base must run too: it finds the stun system, hides the areas and listens for the
        // broken guard and the knockdown that lower the guard.
        base.OnStart();
        Joystick.Pressed += StartBlock;
        Joystick.Released += EndBlock;
    }

    protected override void OnRaised()
    {
        ShowStick(isHeld: true);
        Log.Info("OnBlockStart");
    }

    protected override void OnLowered() => ShowStick(isHeld: false);

    protected override void Steer()
    {
        var lean = Joystick.Direction;
        // A lean of (0.3, -0.6) doubles to (0.6, -1.2) and is clamped to (0.6, -1), while the
        // quadrant below comes from the signs of the raw lean, here RightBottom.
        SetStance(Vector2.Clamp(lean * StanceGain, -Vector2.One, Vector2.One));
        PlayerActionDirection? quadrant = (lean.X, lean.Y) switch
        {
            (> 0, > 0) => PlayerActionDirection.RightTop,
            (< 0, > 0) => PlayerActionDirection.LeftTop,
            (> 0, < 0) => PlayerActionDirection.RightBottom,
            (< 0, < 0) => PlayerActionDirection.LeftBottom,
            _ => null,
        };
        // A stick at rest or exactly on an axis gives null, which keeps the last quadrant instead
        // of dropping the block.
        if (quadrant is { } chosen)
            Areas.ShowOnly(Player.PlayerBlock.CurrentBlock = chosen);
    }

    private void ShowStick(bool isHeld)
    {
        JoystickOff.SetActive(!isHeld);
        JoystickOn.SetActive(isHeld);
        MobileAreaBack.SetActive(isHeld);
    }
}
