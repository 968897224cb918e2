/*
 * Runs the touch lessons as routines that PunchDrills steps through while it counts punches. A
 * single instruction comes with an arrow and a dimming background, which are taken down once the
 * punch is counted, before a short pause. The aiming exercises sit between Advise, which puts up a
 * hint with top and bottom backgrounds, and Rest, which clears them.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Tutorial.Overlay;
using static Tavro.Boxing.Tutorial.Overlay.TutorialArrows;
using static Tavro.Boxing.Tutorial.Overlay.TutorialTexts;

namespace Tavro.Boxing.Tutorial.Drills;

/// <summary>The drills for touch, which point at where to tap or swipe, and pause after each instruction.</summary>
internal sealed class MobileDrills(FightTutorialUIManager overlay, PlayerCombatSystem? combat)
    : PunchDrills(overlay, combat)
{
    private const float PauseSeconds = 1.5f;
    private const float RestSeconds = 2;

    protected override IEnumerable<Wait> TeachStraightPunches()
    {
        yield return Wait.For(Ask(LeftTapJab, LeftJabTap, Punch.LeftJab));
        yield return Wait.For(Ask(RightTapJab, RightJabTap, Punch.RightCross));

        Advise(TapTopOrBottom);
        yield return Wait.For(Complete(Quest.LeftJabs, LeftGloves));
        yield return Wait.For(Complete(Quest.RightJabs, RightGloves));
        yield return Rest();
    }

    protected override IEnumerable<Wait> TeachHeavyPunches()
    {
        yield return AskAfresh(LeftSwipeHook, LeftHookSwipe, Punch.LeftHook);
        yield return AskAfresh(RightSwipeHook, RightHookSwipe, Punch.RightHook);

        Advise(SwipeTopOrBottom);
        yield return Wait.For(Complete(Quest.LeftHooks));
        // Takes down the swipe hint after the left hand's quest; the top and bottom backgrounds
        // stay until Rest.
        Overlay.HideAllTexts();
        yield return Wait.For(Complete(Quest.RightHooks));
        yield return Rest();

        yield return AskAfresh(LeftSwipeUppercut, LeftUppercutSwipe, Punch.LeftUppercut);
        yield return AskAfresh(RightSwipeUppercut, RightUppercutSwipe, Punch.RightUppercut);
    }

    /// <summary>
    /// An iterator, so nothing is shown until the routine is stepped, unlike Advise and Rest, which
    /// change the overlay when called.
    /// </summary>
    private IEnumerable<Wait> Ask(string text, string arrow, Punch punch)
    {
        Overlay.HideAllTexts();
        Overlay.ShowTextById(text);
        Overlay.ShowArrowAtUIElement(arrow);
        Overlay.ShowBackground();
        yield return UntilThrown(punch);

        Overlay.HideArrows();
        Overlay.HideAllTexts();
        Overlay.HideBackground();
        yield return Wait.Seconds(PauseSeconds);
    }

    /// <summary>Lights the buttons of the hand that the quest is for, and only those.</summary>
    private IEnumerable<Wait> Complete(Quest quest, string gloves)
    {
        Overlay.ShowArrowAtUIElement(gloves);
        // Calls the inherited overload, which does the counting; this one only adds the arrows
        // around it.
        yield return Wait.For(Complete(quest));
        Overlay.HideArrows();
    }

    /// <summary>
    /// Punches are still counted during the pause that ends Ask. Clearing here keeps a right hook
    /// thrown in the left hook's pause from passing the next step unasked.
    /// </summary>
    private Wait AskAfresh(string text, string arrow, Punch punch)
    {
        ResetCounts();
        return Wait.For(Ask(text, arrow, punch));
    }

    private void Advise(string text)
    {
        Overlay.ShowTextById(text);
        Overlay.ShowBackgroundTop();
        Overlay.ShowBackgroundBottom();
    }

    private Wait Rest()
    {
        Overlay.HideAllTexts();
        Overlay.HideBackgroundTop();
        Overlay.HideBackgroundBottom();
        return Wait.Seconds(RestSeconds);
    }
}
