using System.Data;
using Dapper;
using Tavro.Protocol.Economy;
using Tavro.Server.Inventory;
using Tavro.Server.Storage;

namespace Tavro.Server.Rating;

/// <summary>Pays for fights between players and moves their ratings.</summary>
internal sealed class MatchLedger(Database database)
{
    /// <summary>The lead in rating at which a player is expected to win ten times as often.</summary>
    private const double EloScale = 400;

    /// <summary>Settles both sides in one transaction. A match that was settled before pays nothing more.</summary>
    public (Payout First, Payout Second) Settle(MatchReport match) =>
        database.Transact(sql =>
        {
            var (first, second) = (Find(sql, match.FirstAccount), Find(sql, match.SecondAccount));
            var isNew =
                sql.Execute("INSERT OR IGNORE INTO settled_matches (id) VALUES (@Id)", new { Id = $"{match.Id}" }) > 0;
            // One account on both sides would be paid for beating itself.
            var counts = isNew && first?.Id != second?.Id;
            var purse =
                !counts ? null
                : match.IsRanked ? Catalogue.RankedPurse
                : Catalogue.MatchPurse;
            var outcomeForSecond = (FightOutcome)(-(int)match.OutcomeForFirst);

            if (counts && match.IsRanked)
            {
                var gain = RatingGain(RatingOf(first), RatingOf(second), match.OutcomeForFirst);
                Rate(first, gain, match.OutcomeForFirst, match.IsKnockout);
                Rate(second, -gain, outcomeForSecond, match.IsKnockout);
            }
            return (
                Pay(first, purse?.For(match.OutcomeForFirst) ?? default),
                Pay(second, purse?.For(outcomeForSecond) ?? default)
            );
        });

    /// <summary>What a player has, for a match that pays nothing.</summary>
    public Payout BalancesOf(int? account) => database.Transact(sql => Pay(Find(sql, account), default));

    // An account that was deleted during the fight counts as a guest.
    private static Player? Find(IDbConnection sql, int? account) =>
        sql.ExecuteScalar<int?>("SELECT id FROM accounts WHERE id = @account", new { account }) is { } id
            ? new Player(sql, id)
            : null;

    private static int RatingOf(Player? player) =>
        player is null ? Catalogue.StartingRating : Standings.RatingOf(player);

    private static int RatingGain(int own, int opponents, FightOutcome outcome)
    {
        var expected = 1 / (1 + Math.Pow(10, (opponents - own) / EloScale));
        var score = ((int)outcome + 1) / 2.0;
        return (int)Math.Round(Catalogue.EloFactor * (score - expected));
    }

    private static void Rate(Player? player, int gain, FightOutcome outcome, bool isKnockout) =>
        player?.Execute(
            """
            UPDATE accounts SET rating = max(0, rating + @gain), victories = victories + @Won,
                losses = losses + @Lost, knockouts = knockouts + (@Won AND @isKnockout)
            WHERE id = @Account
            """,
            new
            {
                gain,
                isKnockout,
                Won = outcome == FightOutcome.Win,
                Lost = outcome == FightOutcome.Lose,
            }
        );

    private static Payout Pay(Player? player, Reward reward)
    {
        if (player is null)
            return default;
        var balances = Wallet.Earn(player, reward);
        return new Payout(reward.Gold, reward.Experience, balances.Gold, balances.Experience);
    }
}
