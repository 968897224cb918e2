/*
 * Counts the punches thrown during a tutorial drill and lets the drill wait on those counts.
 * Counting subscribes a handler to the combat system's event around the drill that a subclass
 * supplies; the handler recognises the current attack and raises its count. The waits of
 * UntilThrown and Complete look at the same counts, so whoever resets them decides which punches
 * matter for the next step.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Tutorial.Overlay;

namespace Tavro.Boxing.Tutorial.Drills;

/// <summary>The two drills of a platform, and the counting of the punches thrown in them, whether or not they land.</summary>
internal abstract class PunchDrills(FightTutorialUIManager overlay, PlayerCombatSystem? combat)
{
    private readonly Dictionary<Punch, int> _counts = [];

    protected FightTutorialUIManager Overlay => overlay;
    /// <summary>
    /// Set only while Complete waits for its quest; null during single instructions.
    /// </summary>
    protected Quest? CurrentQuest { get; private set; }

    public IEnumerable<Wait> SimplePunches() => Counting(TeachStraightPunches(), CountPunch);

    public IEnumerable<Wait> HookAndUppercut() => Counting(TeachHeavyPunches(), CountHeavyPunch);

    protected abstract IEnumerable<Wait> TeachStraightPunches();

    protected abstract IEnumerable<Wait> TeachHeavyPunches();

    protected virtual void CountHeavyPunch() => CountPunch();

    protected int CountOf(Punch punch) => _counts.GetValueOrDefault(punch);

    protected void ResetCounts() => _counts.Clear();

    /// <summary>
    /// Tests the count, not a new event, so a punch thrown since the last reset ends the wait at
    /// once.
    /// </summary>
    protected Wait UntilThrown(Punch punch) => Wait.Until(() => CountOf(punch) > 0);

    /// <summary>Shows a quest from a count of nought until it is done. Other texts stay as they are.</summary>
    protected IEnumerable<Wait> Complete(Quest quest)
    {
        ResetCounts();
        CurrentQuest = quest;
        // Written before the text is shown, so that no number from an earlier run appears.
        WriteCount(quest);
        overlay.ShowTextById(quest.CountText);
        overlay.ShowTextById(quest.Text);
        yield return Wait.Until(() => CountOf(quest.Punch) >= TutorialTexts.QuestPunches);

        CurrentQuest = null;
        overlay.HideTextById(quest.CountText);
        overlay.HideTextById(quest.Text);
    }

    /// <summary>
    /// Attacks are told apart by the identity of their data object, not by its values. Head and
    /// middle variants give the same punch; an attack that is not in this list gives null and is
    /// not counted.
    /// </summary>
    private static Punch? Recognise(AttackActionData thrown, AttackSet attacks)
    {
        bool Is(AttackActionResource attack) => ReferenceEquals(attack.AttackActionData, thrown);
        return Is(attacks.LeftJab) || Is(attacks.LeftJabMiddle) ? Punch.LeftJab
            : Is(attacks.RightCross) || Is(attacks.RightCrossMiddle) ? Punch.RightCross
            : Is(attacks.LeftHook) || Is(attacks.LeftHookMiddle) ? Punch.LeftHook
            : Is(attacks.RightHook) || Is(attacks.RightHookMiddle) ? Punch.RightHook
            : Is(attacks.LeftUppercut) ? Punch.LeftUppercut
            : Is(attacks.RightUppercut) ? Punch.RightUppercut
            : null;
    }

    /// <summary>
    /// The reset lies inside the iterator, so it happens when the drill starts to run, not when it
    /// is asked for.
    /// </summary>
    private IEnumerable<Wait> Counting(IEnumerable<Wait> drill, Action count)
    {
        ResetCounts();
        combat?.OnPunchHit.Event += count;
        yield return Wait.For(drill);
        combat?.OnPunchHit.Event -= count;
    }

    /// <summary>
    /// The event passes no punch, so the attack is read from the combat system at the moment of the
    /// call.
    /// </summary>
    private void CountPunch()
    {
        if (combat is null || Recognise(combat.CurrentAttackData, combat.Attacks) is not { } punch)
            return;
        _counts[punch] = CountOf(punch) + 1;
        // Other punches are counted too, but leave the text alone. During LeftJabs, a middle left
        // jab after two jabs makes the count 3 and rewrites it; a right cross only raises its own
        // count. Without a quest the comparison is false.
        if (CurrentQuest?.Punch == punch)
            WriteCount(CurrentQuest);
    }

    private void WriteCount(Quest quest) =>
        overlay.SetTextById(quest.CountText, TutorialTexts.Count(CountOf(quest.Punch)));
}
