using static Tavro.Boxing.Tutorial.Overlay.TutorialTexts;

namespace Tavro.Boxing.Tutorial.Drills;

/// <summary>An exercise of several punches of one kind, with the ids of its instruction and of its count.</summary>
internal sealed record Quest(Punch Punch, string Text, string CountText)
{
    public static readonly Quest LeftJabs = new(Punch.LeftJab, LeftJabsText, LeftJabsCount);
    public static readonly Quest RightJabs = new(Punch.RightCross, RightJabsText, RightJabsCount);
    public static readonly Quest LeftHooks = new(Punch.LeftHook, LeftHooksText, LeftHooksCount);
    public static readonly Quest RightHooks = new(Punch.RightHook, RightHooksText, RightHooksCount);
}
