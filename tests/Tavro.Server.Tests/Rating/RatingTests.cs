/*
 * Settles matches directly in the database and checks pay, ratings and rank cards, partly against
 * what the server answers. The tests open the server's own data directory, so accounts registered
 * with the server can be settled here and the changes read back through it. MatchLedger settles a
 * finished report, while going through MatchRecords also tests whether combat lasted long enough
 * to pay.
 */
using Tavro.Protocol.Economy;
using Tavro.Protocol.Matches;
using Tavro.Server.Matches;
using Tavro.Server.Rating;
using Tavro.Server.Storage;

namespace Tavro.Server.Tests.Rating;

public sealed class RatingTests : ServerTest
{
    [Fact]
    public async Task A_ranked_match_pays_and_moves_both_ratings_once()
    {
        var (ann, bob, cyd) = (await Register("Ann"), await Register("Bob"), await Register("Cyd"));
        using var database = Database.Open(Options.DataDirectory);
        var ledger = new MatchLedger(database);
        var match = new MatchReport(
            Guid.NewGuid(),
            ann.Id,
            bob.Id,
            FightOutcome.Lose,
            IsKnockout: true,
            IsRanked: true
        );

        // A payout gives the gold and experience earned, then the new totals: Ann's 30 gold for
        // losing bring her from 300 to 330. Settling the same Id again yields zero changes and the
        // same totals.
        Assert.Equal((new Payout(30, 30, 330, 30), new Payout(200, 120, 500, 120)), ledger.Settle(match));
        Assert.Equal((new Payout(0, 0, 330, 30), new Payout(0, 0, 500, 120)), ledger.Settle(match));

        // From equal ratings of 1000, the win moves both by 16, to 1016 and 984.
        Assert.Equal(new RankCard("Bob", 1016, 1, 0, 1, 1, 2, "Bronze"), new Standings(database).CardOf(bob.Id));
        Assert.Equal(new RankCard("Ann", 984, 0, 1, 0, 1, 2, "Bronze"), new Standings(database).CardOf(ann.Id));
        var rank = (await bob.Ask("/rating/rank/info"))["rank_info"]!;
        Assert.Equal(
            (1016, 66, 100),
            ((int)rank["user_rating"]!, (int)rank["rating_in_current_rank"]!, (int)rank["rating_needed_for_next"]!)
        );
        var board = await cyd.Ask("/leaderboard/top");
        // Cyd has not fought and keeps 1000, which places her between the other two.
        Assert.Equal(
            ["1 Bob", "2 Cyd", "3 Ann"],
            board["top"]!.AsArray().Select(row => $"{row!["position"]} {row["nickname"]}")
        );
        Assert.Equal("""{"position":2,"nickname":"Cyd","rating":1000}""", board["me"]!.ToJsonString());

        // The favourite gains less by the second win.
        ledger.Settle(match with { Id = Guid.NewGuid() });
        // Bob gains 15 this time instead of 16. Only the new Id lets the same match count again.
        Assert.Equal(1031, new Standings(database).CardOf(bob.Id)!.Rating);
    }

    [Fact]
    public async Task Guests_deleted_accounts_and_fights_with_oneself_earn_nothing()
    {
        var (ann, gone) = (await Register("Ann"), await Register("Gone"));
        await gone.Ask("/profile/delete", "{}");
        using var database = Database.Open(Options.DataDirectory);

        Assert.Equal((new Payout(120, 80, 420, 80), default), Beat(null));
        // The deleted opponent gets an empty payout like the guest, while Ann's totals grow by 120
        // and 80 once more, to 540 and 160.
        Assert.Equal((new Payout(120, 80, 540, 160), default), Beat(gone.Id));
        Assert.Equal(0, Beat(ann.Id).First.GoldDelta);
        Assert.Equal(1000, new Standings(database).CardOf(ann.Id)!.Rating);

        (Payout First, Payout Second) Beat(int? opponent) =>
            new MatchLedger(database).Settle(
                new MatchReport(Guid.NewGuid(), ann.Id, opponent, FightOutcome.Win, IsKnockout: false, IsRanked: false)
            );
    }

    /// <summary>
    /// A tenth of a second short pays nothing, even after a technical knockout, while the exact
    /// minimum already pays, even after a forfeit.
    /// </summary>
    [Theory]
    [InlineData(false, Finish.Forfeit, -0.1, false)]
    [InlineData(true, Finish.TechnicalKnockout, -0.1, false)]
    [InlineData(true, Finish.Forfeit, 0, true)]
    [InlineData(true, Finish.Knockout, 0, true)]
    public async Task A_match_decided_before_both_have_boxed_long_enough_pays_neither_and_moves_no_rating(
        bool isRanked,
        Finish finish,
        double secondsPastTheMinimum,
        bool pays
    )
    {
        var (ann, bob) = (await Register("Ann"), await Register("Bob"));
        using var database = Database.Open(Options.DataDirectory);
        var records = new MatchRecords(database, Logged.Enqueue, Options.MatchPaysAfter);
        var decision = new Decision(Verdict.Win, finish)
        {
            CombatSeconds = Options.MatchPaysAfter.TotalSeconds + secondsPastTheMinimum,
        };

        var (won, lost) = await records.Settle(isRanked ? MatchKind.Ranked : MatchKind.Quick, ann.Id, bob.Id, decision);

        Assert.Equal((Verdict.Win, Verdict.Loss), (won.Result, lost.Result));
        Assert.Equal(pays, won.DeltaGold > 0 && lost.DeltaGold > 0);
        // Paid or not, the result must carry the same gold totals that the server reports.
        Assert.Equal((won.Gold, lost.Gold), (await ann.Gold(), await bob.Gold()));
        var rated = pays && isRanked;
        var standings = new Standings(database);
        Assert.Equal(rated, won.DeltaRating > 0 && standings.CardOf(ann.Id)!.Rating > Catalogue.StartingRating);
        Assert.Equal(rated ? 1 : 0, standings.CardOf(bob.Id)!.Losses);
    }
}
