/*
 * Gathers the tag strings in one place as compile-time constants. The text must match the tags in
 * the scenes exactly, so changing a value here means changing the scenes too.
 */
namespace Tavro.Boxing.Fight;

/// <summary>The scene tags by which the parts of a fight find each other.</summary>
public static class FightTags
{
    public const string FightSystemManager = "FightSystemManager";
    public const string PlayerFighter = "PlayerFighter";
    public const string Opponent = "Opponent";
    public const string FightPauseCanvas = "FightPauseCanvas";
    public const string TapRecoveryGame = "TapRecoveryGame";
    public const string TutorialTapRecoveryGame = "TutorialTapRecoveryGame";
    /// <summary>
    /// From here on the tag text differs from the constant's name: it has a Button_ prefix, and the
    /// special punches put an underscore before their number, which counts from 0.
    /// </summary>
    public const string LeftPunchTop = "Button_LeftPunchTop";
    public const string LeftPunchBottom = "Button_LeftPunchBottom";
    public const string RightPunchTop = "Button_RightPunchTop";
    public const string RightPunchBottom = "Button_RightPunchBottom";
    public const string LeftDodge = "Button_LeftDodge";
    public const string RightDodge = "Button_RightDodge";
    public const string SpecialPunch0 = "Button_SpecialPunch_0";
    public const string SpecialPunch1 = "Button_SpecialPunch_1";
    public const string SpecialPunch2 = "Button_SpecialPunch_2";
}
