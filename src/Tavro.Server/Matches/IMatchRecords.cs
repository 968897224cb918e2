using Tavro.Protocol.Matches;

namespace Tavro.Server.Matches;

/// <summary>What matches need of the players' accounts. A null account is a guest's.</summary>
internal interface IMatchRecords
{
    OpponentCard? CardOf(int account);

    /// <summary>Pays the rewards and changes the ratings, away from the calling thread. It never fails.</summary>
    Task<(BattleResult First, BattleResult Second)> Settle(MatchKind kind, int? first, int? second, Decision decision);

    /// <summary>The result of a match that earns nothing.</summary>
    BattleResult Unpaid(int? account, Decision decision);
}
