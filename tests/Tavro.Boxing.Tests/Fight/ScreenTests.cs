/*
 * Checks what the fight's screens show and who holds the mouse pointer, by reading the visible
 * labels and the input state. Tests of the result canvas start it directly with a chosen status,
 * so no fight has to be played to that end. Tests of the pause drive it with the Escape key in
 * different phases. SetUp alone is enough for a screen, while StartFight is used where the boxers
 * must already be fighting.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Screens;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Tests.Fight;

public sealed class ScreenTests : RingTest
{
    /// <summary>
    /// Read anew at each use, so it follows what is visible after the latest frames.
    /// </summary>
    private static List<string> Texts => [.. UserInterface.Current.VisibleLabels.Select(label => label.PlainText)];

    [Theory]
    [InlineData(FightMode.Ranked, true)]
    [InlineData(FightMode.Quick, false)]
    public void A_card_set_before_its_screen_was_made_shows_in_a_ranked_fight(FightMode mode, bool isShown)
    {
        SetUp(
            card: new OponentStatsData
            {
                Nickname = "Bea",
                Victory = 12,
                KoVictory = 7,
            }
        );
        (Manager.IsMultiplayerMode, Manager.FightMode) = (true, mode);
        // The mode just set replaces the Bot mode from SetUp, and the card went in before Init.
        // Only now do frames run to show them.
        RunSeconds(1);

        // Proves that the screen is up, so that in a quick fight the missing card texts mean a
        // hidden card and not a missing screen.
        Assert.Contains("Fight!", Texts);
        Assert.All(["Bea", "12", "7"], text => Assert.Equal(isShown, Texts.Contains(text)));
    }

    [Theory]
    [InlineData(BattleStatus.Won, BattleOverReason.KO, "Victory", "You won by knockout")]
    [InlineData(BattleStatus.Draw, BattleOverReason.Timer, "Draw", "Time ran out with no winner")]
    [InlineData(BattleStatus.Lost, BattleOverReason.TKO, "Defeat", "You lost by technical knockout")]
    [InlineData(BattleStatus.None, BattleOverReason.None, "Defeat", "The fight is lost")]
    public void The_banner_says_the_result_and_its_reason(
        BattleStatus status,
        BattleOverReason reason,
        string verdict,
        string details
    )
    {
        SetUp();
        var result = Find.First<FightResultCanvas>()!;
        // The last row gives no status at all, and that reads as a defeat.
        result.StartResultCoroutine(status, reason, 0, 0);
        RunSeconds(1);

        // Single also fails when a text shows twice, as it would if two verdicts overlapped with
        // the same words.
        Assert.Single(Texts, verdict);
        Assert.Single(Texts, details);
        Assert.Equal(status == BattleStatus.Won ? 1 : 0, result.CanvasGroupWin.Alpha);
    }

    [Theory]
    [InlineData("signed in", BattleStatus.Lost, true)]
    [InlineData("signed in", BattleStatus.Draw, false)]
    [InlineData("", BattleStatus.Won, false)]
    public void The_closing_panel_shows_rewards_but_not_for_a_draw_or_to_a_guest(
        string token,
        BattleStatus status,
        bool isPaid
    )
    {
        // Stored before the fight is built. With the same token, a loss is paid and a draw is not.
        KeyValueStore.Current.SetString("token", token);
        SetUp();
        Find.First<FightResultCanvas>()!.StartResultCoroutine(status, BattleOverReason.KO, deltaGold: 25, deltaExp: 0);
        RunUntil(() => Texts.Contains("Back to city"));

        // Both rewards show or hide together: a gain of 0 still appears as "+0 EXP" beside the 25
        // gold.
        Assert.All(["+ 25", "+0 EXP"], text => Assert.Equal(isPaid, Texts.Contains(text)));
    }

    [Fact]
    public void Closing_the_pause_panel_takes_the_pointer_only_while_the_boxers_fight()
    {
        SetUp();
        RunSeconds(1);
        // The same check runs before, during and after the gameplay phase, and only the middle one
        // may lock the pointer.
        Assert.False(IsPointerTakenAfterPause());
        Manager.EnterGameplayPhase();
        RunFrames();
        Assert.True(IsPointerTakenAfterPause());
        Manager.EndCombatPhase();
        Assert.False(IsPointerTakenAfterPause());
    }

    [Fact]
    public void A_pause_left_open_at_the_end_of_the_fight_gives_way_to_the_result()
    {
        StartFight();
        Press(Key.Escape);
        // The fight ends with the pause still open, so ending it must also clear the pause and
        // leave the pointer free for the result's buttons.
        Manager.EndCombatPhase();
        RunUntil(() => Texts.Contains("Back to city"));

        Assert.DoesNotContain("Leave fight", Texts);
        Assert.Equal((false, false), (Manager.IsPause, Input.IsPointerLocked));
    }

    /// <summary>
    /// Opens and closes the pause, and tells whether the pointer is locked afterwards. It checks on
    /// the way that an open pause frees the pointer, and it leaves the game unpaused, so it can be
    /// called again.
    /// </summary>
    private bool IsPointerTakenAfterPause()
    {
        Press(Key.Escape);
        Assert.Equal((true, false), (Manager.IsPause, Input.IsPointerLocked));
        Press(Key.Escape);
        Assert.False(Manager.IsPause);
        return Input.IsPointerLocked;
    }
}
