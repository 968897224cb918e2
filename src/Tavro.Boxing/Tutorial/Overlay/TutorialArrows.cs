namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>The names of the arrows that show where to tap or swipe.</summary>
public static class TutorialArrows
{
    public const string LeftJabTap = "LeftJabTap_Area";
    public const string RightJabTap = "RightJabTap_Area";
    public const string LeftHookSwipe = "LeftHookSwipe_Area";
    public const string RightHookSwipe = "RightHookSwipe_Area";
    public const string LeftUppercutSwipe = "LeftUppercutSwipe_Area";
    public const string RightUppercutSwipe = "RightUppercutSwipe_Area";

    /// <summary>Both buttons of one hand, the upper and the lower.</summary>
    public const string LeftGloves = "LeftGloves_Area";

    public const string RightGloves = "RightGloves_Area";
}
