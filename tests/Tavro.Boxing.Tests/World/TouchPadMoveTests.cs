/*
 * Sends pointer events straight to the touch pad and checks the movement axis and the yaw of the
 * camera it turns. The gesture belongs to finger 1, and events from finger 2 must change nothing.
 */
using Tavro.Boxing.World.Controls;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Boxing.Tests.World;

public sealed class TouchPadMoveTests : EngineTest
{
    [Fact]
    public void The_finger_that_began_a_drag_turns_the_camera_at_full_rate_until_it_lifts()
    {
        var camera = new ThirdPersonCamera { Target = Node("Avatar").Spawn() }
            .OnNode("Camera")
            .Spawn();
        var pad = new TouchPadMove { MoveCamera = camera, SensExtraRotationX = 100 }
            .OnNode("Pad")
            .Spawn();

        pad.OnPointerDown(new PointerEvent(1, new(50, 50)));
        pad.OnDrag(new PointerEvent(1, new(52, 52)));
        pad.OnDrag(new PointerEvent(2, new(0, 50)));
        pad.OnPointerUp(new PointerEvent(2, new(0, 50)));
        RunSeconds(1);
        // The drag of (2, 2) is normalized to length 1, so each axis is 0.707.
        Assert.Equal(0.707f, Loop.Input.Axes["Vertical"], 0.001f);

        pad.OnPointerUp(new PointerEvent(1, new(52, 52)));
        RunSeconds(1);
        // One second at 100 degrees times 0.707; the second after the lift adds nothing.
        Assert.Equal(70.7f, camera.Yaw, 3f);
    }
}
