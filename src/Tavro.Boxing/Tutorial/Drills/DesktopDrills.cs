/*
 * Runs the mouse and key lessons as routines that PunchDrills steps through while it counts
 * punches. Each single instruction stays on screen until its punch has been counted, and the next
 * one replaces it without a pause. The aiming exercises then ask for several punches of one kind,
 * left hand before right.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Tutorial.Overlay;
using static Tavro.Boxing.Tutorial.Overlay.TutorialTexts;

namespace Tavro.Boxing.Tutorial.Drills;

/// <summary>The drills for mouse and keys, in which one instruction follows straight on another.</summary>
internal sealed class DesktopDrills(FightTutorialUIManager overlay, PlayerCombatSystem? combat)
    : PunchDrills(overlay, combat)
{
    private const float RestSeconds = 3;

    protected override IEnumerable<Wait> TeachStraightPunches()
    {
        yield return Ask(LeftMouseJab, Punch.LeftJab);
        yield return Ask(RightMouseJab, Punch.RightCross);
        yield return Wait.For(AimHighAndLow(Quest.LeftJabs, Quest.RightJabs));
        yield return Wait.Seconds(RestSeconds);
    }

    protected override IEnumerable<Wait> TeachHeavyPunches()
    {
        StartAfresh();
        Log.Info($"leftHookCount {CountOf(Punch.LeftHook)}");
        yield return Ask(LeftMouseHook, Punch.LeftHook);
        // Without this, a right hook thrown while the left one was being asked for would end the
        // next wait at once.
        StartAfresh();
        Log.Info($"rightHookCount {CountOf(Punch.RightHook)}");
        yield return Ask(RightMouseHook, Punch.RightHook);
        yield return Wait.For(AimHighAndLow(Quest.LeftHooks, Quest.RightHooks));

        StartAfresh();
        yield return Ask(LeftMouseUppercut, Punch.LeftUppercut);
        StartAfresh();
        yield return Ask(RightMouseUppercut, Punch.RightUppercut);
        // Ask hides texts only before it shows its own, so the last instruction is still up here.
        Overlay.HideAllTexts();
    }

    protected override void CountHeavyPunch()
    {
        LogLeftHooks();
        base.CountHeavyPunch();
        LogLeftHooks();
    }

    /// <summary>
    /// Not an iterator: the text changes as soon as this is called, and only the returned wait
    /// takes time.
    /// </summary>
    private Wait Ask(string text, Punch punch)
    {
        Overlay.HideAllTexts();
        Overlay.ShowTextById(text);
        return UntilThrown(punch);
    }

    private IEnumerable<Wait> AimHighAndLow(Quest left, Quest right)
    {
        Overlay.HideAllTexts();
        // Stays up through both quests, since Complete hides only the quest's own two texts.
        Overlay.ShowTextById(MoveMouseUpDown);
        yield return Wait.For(Complete(left));
        yield return Wait.For(Complete(right));
        Overlay.HideAllTexts();
    }

    private void StartAfresh()
    {
        ResetCounts();
        Log.Info("resetCount");
    }

    private void LogLeftHooks()
    {
        Log.Info($"{CountOf(Punch.LeftHook)}");
        Log.Info($"{CurrentQuest == Quest.LeftHooks}");
    }
}
