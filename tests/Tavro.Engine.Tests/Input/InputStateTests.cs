/*
 * Reports keys and touches between frames and checks what the following frames make of them.
 * Reports pile up until RunFrames, so a press and its release can both arrive before a frame has
 * seen either.
 */
using Tavro.Engine.Input;

namespace Tavro.Engine.Tests.Input;

public sealed class InputStateTests : EngineTest
{
    [Fact]
    public void A_press_and_release_within_one_frame_count_as_a_press()
    {
        Loop.Input.ReportKey(Key.A, isDown: true);
        Loop.Input.ReportKey(Key.A, isDown: false);

        RunFrames();
        // Both edges show in one frame, though the key is already up.
        Assert.Equal(
            (true, true, false),
            (Loop.Input.WasPressed(Key.A), Loop.Input.WasReleased(Key.A), Loop.Input.IsHeld(Key.A))
        );
        RunFrames();
        Assert.False(Loop.Input.WasPressed(Key.A));
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_shows_its_start_and_then_its_end()
    {
        Loop.Input.ReportTouch(3, TouchPhase.Began, new Vector2(10, 10));
        Loop.Input.ReportTouch(3, TouchPhase.Ended, new Vector2(12, 10));

        RunFrames();
        Assert.Equal([new Touch(3, TouchPhase.Began, new(10, 10))], Loop.Input.Touches.ToArray());
        // A touch has one phase per frame, so the end waits for the second frame, with the
        // movement (12, 10) - (10, 10) = (2, 0).
        RunFrames();
        Assert.Equal([new Touch(3, TouchPhase.Ended, new(12, 10), new(2, 0))], Loop.Input.Touches.ToArray());
        RunFrames();
        Assert.True(Loop.Input.Touches.IsEmpty);
    }
}
