namespace Tavro.Server.Rating;

/// <summary>What a match paid one player, and the balances after it. A guest's is all zeros.</summary>
internal readonly record struct Payout(int GoldDelta, int ExperienceDelta, int Gold, int Experience);
