/*
 * Feeds mouse, keyboard and touch reports to a running fight and checks which punch or guard comes
 * out. The vertical mouse movement sets the aim, keys held with a click choose the kind of punch,
 * and on a handheld the start and stroke of a swipe decide both. Thrown turns the state of Red's
 * combat system into one name, or null for no punch, which the rows compare with their
 * expectation.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Screens;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Tests.Fight;

public sealed class ControlTests : RingTest
{
    private string? Thrown => Red.CombatSystem.IsPunchMoment ? Red.CombatSystem.CurrentAttackData.AttackAnimName : null;

    /// <summary>
    /// Shift turns a click into a hook and W into an uppercut; with both held the hook wins. An
    /// uppercut has no top or bottom version.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { Key.MouseLeft }, "LeftJabTop")]
    [InlineData(-1, new[] { Key.MouseRight }, "RightCrossBottom")]
    [InlineData(-1, new[] { Key.LeftShift, Key.MouseLeft }, "LeftHookBottom")]
    [InlineData(-1, new[] { Key.W, Key.MouseRight }, "RightUppercut")]
    [InlineData(1, new[] { Key.LeftShift, Key.W, Key.MouseRight }, "RightHookTop")]
    [InlineData(1, new[] { Key.Digit1, Key.MouseLeft }, null)]
    public void A_click_throws_the_aimed_punch_in_its_own_frame(float upwards, Key[] keys, string? punch)
    {
        StartFight();
        Input.ReportMouseMove(Vector2.Zero, new Vector2(5, 30 * upwards));
        // The aim is given time to settle before the click.
        RunSeconds(0.3f);
        Press(keys);
        Assert.Equal(punch, Thrown);
    }

    [Theory]
    [InlineData(-30, 30, PlayerActionDirection.LeftTop)]
    [InlineData(30, -30, PlayerActionDirection.RightBottom)]
    public void The_guard_and_the_gloves_follow_the_mouse(float x, float y, PlayerActionDirection quadrant)
    {
        StartFight();
        Input.ReportKey(Key.S, isDown: true);
        Input.ReportMouseMove(Vector2.Zero, new Vector2(x, y));
        RunSeconds(1);
        var body = Red.AnimationHandler.Animator!;
        Assert.Equal(quadrant, Red.PlayerBlock.CurrentBlock);
        // The sign of the movement is the pose to be reached: (-30, 30) must settle at -1 and 1,
        // the upper left.
        Assert.Equal(MathF.Sign(x), body.GetFloat("BlockX"), 0.01f);
        Assert.Equal(MathF.Sign(y), body.GetFloat("BlockY"), 0.01f);
    }

    [Theory]
    [InlineData(DeviceKind.Desktop)]
    [InlineData(DeviceKind.Handheld)]
    public void Clicks_and_swipes_on_the_pause_panel_throw_nothing(DeviceKind device)
    {
        Device.Current.Kind = device;
        StartFight();
        Find.First<FightPauseCanvas>()!.Show();
        Press(Key.MouseLeft);
        // At 150 to the right this stroke is long enough to throw a hook when no panel is in the
        // way.
        Swipe(new Vector2(500, 400), new Vector2(150, 0));
        Assert.Null(Thrown);
    }

    /// <summary>
    /// A stroke must be longer than 100, so 101 throws and 100 does not. The height of its start
    /// gives top or bottom, an upward stroke takes its hand from the side it starts on, and a
    /// downward one throws nothing.
    /// </summary>
    [Theory]
    [InlineData(500, 400, 101, 0, "LeftHookTop")]
    [InlineData(500, 400, 100, 0, null)]
    [InlineData(700, 200, -150, 20, "RightHookBottom")]
    [InlineData(600, 300, 10, 150, "LeftUppercut")]
    [InlineData(700, 300, 10, 150, "RightUppercut")]
    [InlineData(700, 500, 0, -150, null)]
    public void A_swipe_throws_a_heavy_punch(float x, float y, float right, float up, string? punch)
    {
        Device.Current.Kind = DeviceKind.Handheld;
        StartFight();
        Swipe(new Vector2(x, y), new Vector2(right, up));
        Assert.Equal(punch, Thrown);
    }

    /// <summary>
    /// Both ends of the touch are reported before a frame runs, with no movement between them, so
    /// the stroke is judged from its two ends alone.
    /// </summary>
    private void Swipe(Vector2 start, Vector2 stroke)
    {
        Input.ReportTouch(0, TouchPhase.Began, start);
        Input.ReportTouch(0, TouchPhase.Ended, start + stroke);
        RunFrames(2);
    }
}
