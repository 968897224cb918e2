namespace Tavro.Protocol.Matches;

/// <summary>The rules of a fight that the game shows and, online, the server enforces.</summary>
public static class MatchRules
{
    public const float FightSeconds = 120;

    /// <summary>The knockdown that is a technical knockout.</summary>
    public const int MaxKnockdowns = 2;

    public const float GetUpSeconds = 5;

    /// <summary>
    /// The combat that a match between players must have seen, from the bell, to pay anybody or move a rating. A
    /// genuine knockout takes longer; a fight decided sooner was given away.
    /// </summary>
    public const float PaidAfterSeconds = 20;
}
