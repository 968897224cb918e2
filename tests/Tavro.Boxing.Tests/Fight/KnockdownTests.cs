/*
 * Brings boxers down and checks who falls, who gets up and how the fight ends. The constructor's
 * StartFight has already run past the guard time, so the first empty health in a test counts at
 * once. Red is the player and Blue the computer, whose AI is off, so Blue's falls come from calls
 * in the tests.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Tests.Fight;

public sealed class KnockdownTests : RingTest
{
    public KnockdownTests() => StartFight();

    /// <summary>
    /// Read afresh at each use, and paired so that one assertion covers the status and its reason.
    /// </summary>
    private (BattleStatus, BattleOverReason) Result =>
        (Manager.FightFinishController.BattleStatus, Manager.FightFinishController.ReasonCode);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_knockdown_counts_once_and_the_computer_gets_up_from_the_first(bool byTheBar)
    {
        var falls = Count(Blue.KnockdownEvent);
        if (byTheBar)
            Blue.KnockdownRate.Change(-1000);
        else
            Blue.Health.Death();

        Assert.Equal((1, 1, false), (falls(), Blue.KnockdownCounter.Count, Manager.HasEnded));
        // Both ways down end alike before a frame has run: an emptied bar empties health too, and
        // the bar is full again.
        Assert.Equal(0, Blue.Health.CurrentHealth);
        Assert.Equal(Blue.KnockdownRate.MaxKnockdownRate, Blue.KnockdownRate.CurrentKnockdownRate);
        Assert.Equal(FightCameraType.OpponentKnockdown, FightCameraManager.Instance!.CurrentType);

        Red.CombatSystem.LeftJab();
        Assert.Equal("Taunt", StateOf(Red));

        RunUntil(() => !Blue.IsInKnockdown, withinSeconds: 5);
        Assert.Equal(Blue.Health.MaxHealth * 0.8f, Blue.Health.CurrentHealth);
        Assert.Equal(FightCameraType.Gameplay, FightCameraManager.Instance.CurrentType);
    }

    [Fact]
    public void Empty_health_fells_a_boxer_again_only_after_five_seconds_and_then_ends_the_fight()
    {
        Blue.Health.Death();
        RunUntil(() => !Blue.IsInKnockdown);
        // This comes inside the guard time, so the count stays at 1. Once the guard has passed,
        // the loss of one more point makes the second fall, which ends the fight.
        Blue.Health.Death();
        Assert.Equal(1, Blue.KnockdownCounter.Count);

        RunSeconds(KnockdownGuard);
        Blue.Health.Change(-1);
        Assert.Equal((BattleStatus.Won, BattleOverReason.TKO), Result);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(14, false)]
    public void The_player_gets_up_only_with_enough_taps(int taps, bool isCountedOut)
    {
        Red.Health.Death();
        for (var tap = 0; tap < taps; tap++)
        {
            // The two frames after each press let the release be seen, so that the next press is a
            // new tap.
            Press(Key.MouseRight);
            RunFrames(2);
        }
        // A full time limit on top of the time spent tapping makes sure that the count is over.
        RunSeconds(Manager.Object.Require<TapRecoveryGame>().TimeLimit);

        Assert.Equal(isCountedOut, Red.IsInKnockdown);
        Assert.Equal(isCountedOut, Result == (BattleStatus.Lost, BattleOverReason.KO));
    }

    [Fact]
    public void A_time_out_is_a_draw_that_nothing_later_changes()
    {
        var endings = Count(Manager.OnFightEnded);
        RunUntil(() => Manager.HasEnded, withinSeconds: Manager.FightTime + 1);

        // A second knockdown, a failed get-up and another end call all come too late to change the
        // result or raise the event again.
        Blue.KnockdownCounter.Count = 2;
        Manager.FightKnockdownController.PlayerGetUpFail();
        Manager.EndCombatPhase();

        Assert.Equal((BattleStatus.Draw, BattleOverReason.Timer), Result);
        Assert.Equal(1, endings());
    }
}
