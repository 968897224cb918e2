/*
 * Turns the ratings in the accounts table into ranks, positions and opponent cards. A rank is
 * worked out from Catalogue.Ranks at each reading, through RankAt and After. The static methods
 * read through the caller's Player, while CardOf opens a transaction of its own.
 */
using Tavro.Protocol.Economy;
using Tavro.Protocol.Rating;
using Tavro.Server.Storage;

namespace Tavro.Server.Rating;

/// <summary>Ranks and the leaderboard. Of two equal ratings, the older account's comes first.</summary>
internal sealed class Standings(Database database)
{
    private const int LeaderboardRows = 50;

    public static int RatingOf(Player player) => player.Single<int>("SELECT rating FROM accounts WHERE id = @Account");

    public static RatingDataModel RankOf(Player player)
    {
        var rating = RatingOf(player);
        var rank = RankAt(rating);
        // If ranks began at 1000 and 1200, a rating of 1050 would have reached 50 of a span of
        // 200, which is 25 percent. The division is of whole numbers and rounds down.
        var next = After(rank);
        // The last rank has no end, so its bar is simply full.
        var (reached, span) = next is null
            ? (rating, rating)
            : (rating - rank.MinRating, next.MinRating - rank.MinRating);
        return new RatingDataModel
        {
            Success = true,
            RankInfo = new RankInfoDataModel
            {
                CurrentRank = Describe(rank),
                NextRank = next is null ? null : Describe(next),
                ProgressToNext = 100 * reached / span,
                RatingInCurrentRank = reached,
                RatingNeededForNext = span,
                UserRating = rating,
            },
        };
    }

    /// <summary>
    /// Top numbers its rows as they come, while Me counts the accounts at or ahead of the player,
    /// himself included, so the best is 1. Both must break ties by the lower id, or a player could
    /// see two different places for himself. With ratings of 1000, 900 and 900, the newer of the
    /// last two is third.
    /// </summary>
    public static RatingRecordDataModel Leaderboard(Player player) =>
        new()
        {
            Top =
            [
                .. player
                    .Query<RanksList>(
                        "SELECT nickname, rating FROM accounts ORDER BY rating DESC, id LIMIT @LeaderboardRows",
                        new { LeaderboardRows }
                    )
                    .Select((row, index) => row with { Position = index + 1 }),
            ],
            Me = player.Single<RanksList>(
                """
                SELECT nickname, rating,
                    (SELECT count(*) FROM accounts WHERE rating > me.rating OR (rating = me.rating AND id <= me.id))
                    AS Position
                FROM accounts AS me WHERE id = @Account
                """
            ),
        };

    /// <summary>Null for an account that no longer exists.</summary>
    public RankCard? CardOf(int accountId) =>
        database.Transact(sql =>
            new Player(sql, accountId).Query<(string Nickname, int Rating, int Won, int Lost, int Knockouts)>(
                "SELECT nickname, rating, victories, losses, knockouts FROM accounts WHERE id = @Account"
            )
        )
            is [var row]
        && RankAt(row.Rating) is var rank
            ? new RankCard(
                row.Nickname,
                row.Rating,
                row.Won,
                row.Lost,
                row.Knockouts,
                rank.Id,
                rank.Division,
                rank.Name
            )
            : null;

    /// <summary>
    /// Relies on Ranks being in ascending order of MinRating, and on the first starting no higher
    /// than the lowest rating: Last throws when nothing matches.
    /// </summary>
    private static Rank RankAt(int rating) => Catalogue.Ranks.Last(rank => rank.MinRating <= rating);

    /// <summary>
    /// The same ascending order makes the first higher rank the next one. Null means that this is
    /// the last.
    /// </summary>
    private static Rank? After(Rank rank) => Catalogue.Ranks.FirstOrDefault(other => other.MinRating > rank.MinRating);

    /// <summary>
    /// A rank ends one point below the next one's start, so with the next at 1200 its MaxRating is
    /// 1199. The last has no next, and the null falls through to int.MaxValue.
    /// </summary>
    private static RankDataModel Describe(Rank rank) =>
        new()
        {
            RankId = rank.Id,
            RankName = rank.Name,
            RankNameRu = rank.NameRu,
            Division = rank.Division,
            MinRating = rank.MinRating,
            MaxRating = After(rank)?.MinRating - 1 ?? int.MaxValue,
        };
}
