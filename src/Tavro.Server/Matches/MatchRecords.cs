using Tavro.Protocol.Economy;
using Tavro.Protocol.Matches;
using Tavro.Server.Rating;
using Tavro.Server.Storage;

namespace Tavro.Server.Matches;

/// <summary>Keeps the matches' records in the accounts' database.</summary>
/// <param name="paysAfter">The combat that a match must have seen, however it ended, to pay or to move a rating.</param>
internal sealed class MatchRecords(Database database, Action<string> logError, TimeSpan paysAfter) : IMatchRecords
{
    private readonly Standings _standings = new(database);
    private readonly MatchLedger _ledger = new(database);

    public OpponentCard? CardOf(int account) =>
        _standings.CardOf(account) is { } card
            ? new OpponentCard(
                card.Nickname,
                card.Victories,
                card.Losses,
                card.Knockouts,
                card.RankId,
                card.Division,
                card.RankName
            )
            : null;

    public Task<(BattleResult First, BattleResult Second)> Settle(
        MatchKind kind,
        int? first,
        int? second,
        Decision decision
    ) =>
        Task.Run(() =>
        {
            try
            {
                return IsUnfought(decision)
                    ? (Unpaid(first, decision), Unpaid(second, decision.ForSecond))
                    : Pay(kind, first, second, decision);
            }
            catch (Exception error)
            {
                logError($"A match could not be settled: {error}");
                return (ResultOf(decision, default, 0, 0), ResultOf(decision.ForSecond, default, 0, 0));
            }
        });

    public BattleResult Unpaid(int? account, Decision decision) =>
        ResultOf(decision, _ledger.BalancesOf(account), RatingOf(account), ratingDelta: 0);

    // Two accounts of one player could otherwise earn by one leaving every match at once, or by his own game reporting
    // its boxer down twice: the server counts the knockdowns that a game reports, and has no way to check them.
    private bool IsUnfought(Decision decision) => decision.CombatSeconds < paysAfter.TotalSeconds;

    private static BattleResult ResultOf(Decision decision, Payout payout, int rating, int ratingDelta) =>
        new(
            decision.Verdict,
            decision.Finish,
            payout.GoldDelta,
            payout.ExperienceDelta,
            ratingDelta,
            payout.Gold,
            payout.Experience,
            rating
        );

    private (BattleResult, BattleResult) Pay(MatchKind kind, int? first, int? second, Decision decision)
    {
        var before = (First: RatingOf(first), Second: RatingOf(second));
        var (outcome, isKnockout) = (
            (FightOutcome)decision.Verdict,
            decision.Finish is Finish.Knockout or Finish.TechnicalKnockout
        );
        var paid = _ledger.Settle(
            new MatchReport(Guid.NewGuid(), first, second, outcome, isKnockout, kind == MatchKind.Ranked)
        );
        var after = (First: RatingOf(first), Second: RatingOf(second));
        return (
            ResultOf(decision, paid.First, after.First, after.First - before.First),
            ResultOf(decision.ForSecond, paid.Second, after.Second, after.Second - before.Second)
        );
    }

    private int RatingOf(int? account) => account is { } id ? _standings.CardOf(id)?.Rating ?? 0 : 0;
}
