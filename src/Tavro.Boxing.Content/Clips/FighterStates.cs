namespace Tavro.Boxing.Content.Clips;

/// <summary>The names of the fighter's body states that only his template knows: those without a number of their own.</summary>
public static class FighterStates
{
    public const string KnockoutByLeftHook = "Knockdown_Hook_LU";
    public const string KnockoutByLeftBodyHook = "Knockdown_Hook_LD";
    public const string KnockoutByRightHook = "Knockdown_Hook_RU";
    public const string KnockoutByRightBodyHook = "Knockdown_Hook_RD";
    public const string KnockoutByUppercut = "Knockdown_Uppercut";

    /// <summary>Loops, at <see cref="FightTimings.EntranceWalkSpeed"/>.</summary>
    public static readonly IReadOnlyList<string> EntranceWalks = ["Walk_Swagger", "Walk_Salute", "Walk_Stalk"];

    /// <summary>Each plays once and returns to idle.</summary>
    public static readonly IReadOnlyList<string> Starts = ["Start_TouchGloves", "Start_CallOut", "Start_ShadowBox"];

    /// <summary>Each is kept up until another state is started, as are the <see cref="Losses"/>.</summary>
    public static readonly IReadOnlyList<string> Wins = ["Win_ArmsAloft", "Win_FistPump", "Win_Flex"];

    public static readonly IReadOnlyList<string> Losses = ["Lose_HeadHung", "Lose_Winded"];
}
