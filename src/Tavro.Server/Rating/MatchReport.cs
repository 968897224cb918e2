using Tavro.Protocol.Economy;

namespace Tavro.Server.Rating;

/// <summary>How a fight between two players ended. A guest has no account.</summary>
internal sealed record MatchReport(
    Guid Id,
    int? FirstAccount,
    int? SecondAccount,
    FightOutcome OutcomeForFirst,
    bool IsKnockout,
    bool IsRanked
);
