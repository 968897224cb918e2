/*
 * Names the instructions that the tutorial asks the overlay to show or change. Each id is the
 * constant's own name, taken by nameof, so renaming a constant also changes the id. The matching
 * TextItem.Id must then change with it, or the lookup finds nothing and the text stays hidden
 * without a warning.
 */
namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>The ids of the overlay's instructions: the desktop's, the phone's, and those that both have.</summary>
public static class TutorialTexts
{
    /// <summary>How many punches a counted exercise asks for.</summary>
    public const int QuestPunches = 3;

    public const string LeftMouseJab = nameof(LeftMouseJab);
    public const string RightMouseJab = nameof(RightMouseJab);
    public const string MoveMouseUpDown = nameof(MoveMouseUpDown);
    public const string LeftMouseHook = nameof(LeftMouseHook);
    public const string RightMouseHook = nameof(RightMouseHook);
    public const string LeftMouseUppercut = nameof(LeftMouseUppercut);
    public const string RightMouseUppercut = nameof(RightMouseUppercut);

    public const string LeftTapJab = nameof(LeftTapJab);
    public const string RightTapJab = nameof(RightTapJab);
    public const string TapTopOrBottom = nameof(TapTopOrBottom);
    public const string LeftSwipeHook = nameof(LeftSwipeHook);
    public const string RightSwipeHook = nameof(RightSwipeHook);
    public const string SwipeTopOrBottom = nameof(SwipeTopOrBottom);
    public const string LeftSwipeUppercut = nameof(LeftSwipeUppercut);
    public const string RightSwipeUppercut = nameof(RightSwipeUppercut);

    public const string LeftJabsText = nameof(LeftJabsText);
    public const string LeftJabsCount = nameof(LeftJabsCount);
    public const string RightJabsText = nameof(RightJabsText);
    public const string RightJabsCount = nameof(RightJabsCount);
    public const string LeftHooksText = nameof(LeftHooksText);
    public const string LeftHooksCount = nameof(LeftHooksCount);
    public const string RightHooksText = nameof(RightHooksText);
    public const string RightHooksCount = nameof(RightHooksCount);
    /// <summary>
    /// The last exercise asks for this id on both platforms, so each InstructionSet needs its own
    /// item for it.
    /// </summary>
    public const string DefeatTheOpponent = nameof(DefeatTheOpponent);

    /// <summary>
    /// Two punches give "2/3". The number is not capped, so a fourth punch would read "4/3".
    /// </summary>
    public static string Count(int punches) => $"{punches}/{QuestPunches}";
}
