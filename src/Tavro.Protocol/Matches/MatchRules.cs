namespace Tavro.Protocol.Matches;

/// <summary>The rules of a fight that the game shows and, online, the server enforces.</summary>
public static class MatchRules
{
    public const float FightSeconds = 120;

    /// <summary>The knockdown that is a technical knockout.</summary>
    public const int MaxKnockdowns = 2;

    public const float GetUpSeconds = 5;
}
