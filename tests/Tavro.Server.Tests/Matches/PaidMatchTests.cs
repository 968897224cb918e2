/*
 * Fights matches between two stored accounts and checks the winner's result against the gold,
 * ratings and counts in the database. Endings crosses the ways of losing with the match kinds, and
 * for each pair the test fights once too briefly and once long enough to be paid. Fight calls
 * Begin, which connects both sides through Side and brings them past the start of combat, and then
 * acts out the ending. The Ledger owns the database and the MatchRecords that the base class is
 * given, so it must exist before the base constructor runs.
 */
using System.Collections.Concurrent;
using Dapper;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Accounts;
using Tavro.Server.Connections;
using Tavro.Server.Matches;
using Tavro.Server.Rating;
using Tavro.Server.Storage;
using Tavro.Server.Tests.Connections;

namespace Tavro.Server.Tests.Matches;

/// <summary>Matches between two accounts, paid and rated in a real database.</summary>
public sealed class PaidMatchTests : SwitchboardTest, IDisposable
{
    private const int City = 6;

    private readonly Ledger _ledger;
    private int _lastOwner;
    /// <summary>
    /// Raised before use, so the first street fight takes ring 61 and the second takes 62, apart
    /// from the first.
    /// </summary>
    private int _lastRing = 60;

    public PaidMatchTests()
        : this(new Ledger()) { }

    /// <summary>
    /// A base argument cannot read an instance field, so the ledger comes in as a parameter that
    /// serves both the base class and the field.
    /// </summary>
    private PaidMatchTests(Ledger ledger)
        : base(ledger.Records) => _ledger = ledger;

    /// <summary>Each way that the loser can end a match, in each kind of match.</summary>
    public static TheoryData<string, string> Endings
    {
        get
        {
            var endings = new TheoryData<string, string>();
            foreach (
                var ending in (string[])["reports two knockdowns", "stays down", "walks out", "quits", "falls silent"]
            )
            foreach (var kind in Enum.GetNames<MatchKind>())
                endings.Add(ending, kind);
            return endings;
        }
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public async Task A_match_pays_and_rates_only_once_both_have_boxed_for_twenty_seconds(
        string ending,
        string kindName
    )
    {
        var kind = Enum.Parse<MatchKind>(kindName);
        var before = _ledger.Standing();
        // Staying down and falling silent take time of their own, which must still leave the
        // combat short of the paid minimum.
        var shortOne = await Fight(kind, ending, secondsOfCombatFirst: 0);
        Assert.Equal(Expected(ending), shortOne.Reason);
        Assert.Equal((0, 0, 0), (shortOne.DeltaGold, shortOne.DeltaExp, shortOne.DeltaRating));
        Assert.Equal(before, _ledger.Standing());

        var paid = await Fight(kind, ending, secondsOfCombatFirst: MatchRules.PaidAfterSeconds + 1);
        var purse = kind == MatchKind.Ranked ? Catalogue.RankedPurse : Catalogue.MatchPurse;
        var after = _ledger.Standing();
        Assert.Equal(Expected(ending), paid.Reason);
        Assert.Equal((purse.Win.Gold, purse.Win.Experience), (paid.DeltaGold, paid.DeltaExp));
        // The loser gets his share of the purse too, even when he walks out or falls silent.
        Assert.Equal(
            (before.Winner.Gold + purse.Win.Gold, before.Loser.Gold + purse.Lose.Gold),
            (after.Winner.Gold, after.Loser.Gold)
        );
        // The ledger is new for each case and the first fight went unrated, so the totals are 1
        // after a ranked match and 0 after another kind.
        var rated = kind == MatchKind.Ranked ? 1 : 0;
        Assert.Equal((rated, rated), (after.Winner.Victories, after.Loser.Losses));
        Assert.Equal(after.Winner.Rating - before.Winner.Rating, paid.DeltaRating);
        Assert.Equal(kind == MatchKind.Ranked, paid.DeltaRating > 0 && after.Loser.Rating < before.Loser.Rating);
        Assert.Empty(_ledger.Errors);
    }

    public void Dispose() => _ledger.Dispose();

    private static Finish Expected(string ending) =>
        ending switch
        {
            "reports two knockdowns" => Finish.TechnicalKnockout,
            "stays down" => Finish.Knockout,
            _ => Finish.Forfeit,
        };

    /// <summary>The loser ends the match as told, after so many seconds of combat. Yields the winner's result.</summary>
    private async Task<BattleResult> Fight(MatchKind kind, string ending, double secondsOfCombatFirst)
    {
        var (winner, loser) = Begin(kind);
        Pass(secondsOfCombatFirst);
        switch (ending)
        {
            case "reports two knockdowns":
                // He has to ask to get up between the reports, because a second count sent while
                // he is down is not called.
                loser.Fighting.State(PacketType.KnockdownReport, 1, 0);
                loser.Fighting.State(PacketType.GetUpRequest, 0);
                loser.Fighting.State(PacketType.KnockdownReport, 2, 0);
                break;
            case "stays down":
                loser.Fighting.State(PacketType.KnockdownReport, 1, 0);
                Pass(MatchRules.GetUpSeconds + 1.5);
                break;
            // In a street match he leaves on his other connection, not the one he boxes on; in the
            // other kinds both names mean the same peer.
            case "walks out":
                (loser.Fight.Health, loser.Fight.Room) = (null, ObjectHeader.NoRoom);
                loser.Fight.State(PacketType.Vitals, 0f, 1f, 1f);
                break;
            case "quits":
                loser.Fighting.State(PacketType.Exit);
                break;
            case "falls silent":
                loser.Fighting.Health = null;
                Pass(SessionTable.SilenceSeconds + 0.5);
                break;
        }
        // Pass lets the server act on the last packet. The settlement then finishes in its own
        // time, so it must be awaited before the result is read.
        Pass();
        await UntilSettled();
        // Begin connected a new winner for this fight, so the result of an earlier one cannot be
        // among his events. The eight integers follow the field order of BattleResult.
        var result = Assert.Single(winner.Events(PacketType.BattleResult));
        return new BattleResult(
            (Verdict)result[0],
            (Finish)result[1],
            result[2],
            result[3],
            result[4],
            result[5],
            result[6],
            result[7]
        );
    }

    /// <summary>Two new games of the two accounts, past the bell. The winner's is the connection that he fights on.</summary>
    private (Peer Winner, (Peer Fighting, Peer Fight) Loser) Begin(MatchKind kind)
    {
        var (winner, loser) = (Side(_ledger.Winner, kind), Side(_ledger.Loser, kind));
        if (kind == MatchKind.Street)
        {
            var ring = ++_lastRing;
            winner.Fighting.Corner(ring, isSecond: false);
            loser.Fighting.Corner(ring, isSecond: true);
            Pass(3.5);
        }
        else
        {
            winner.Fight.Search(kind == MatchKind.Ranked);
            loser.Fight.Search(kind == MatchKind.Ranked);
            Pass();
        }
        var ready = kind == MatchKind.Street ? PacketType.StreetReady : PacketType.ArenaReady;
        winner.Fighting.State(ready, 0, 0);
        loser.Fighting.State(ready, 0, 0);
        // Both go on sending their vitals, as fighters do.
        (winner.Fighting.Health, loser.Fighting.Health) = (1, 1);
        Pass();
        // Stops the test here if combat did not start, since an ending sent too early would say
        // nothing about pay.
        Assert.Single(winner.Fighting.Events(PacketType.CombatStart));
        return (winner.Fighting, loser);
    }

    /// <summary>A player's two connections, and the one on which he fights in a match of that kind.</summary>
    private (Peer Fighting, Peer Fight) Side(int account, MatchKind kind)
    {
        // Two fights use the owners 1 to 4 while the accounts stay the same. In a street match the
        // citizen and the fight connection share one owner number.
        var owner = ++_lastOwner;
        var fight = Connect(isWorld: false, owner, account);
        if (kind != MatchKind.Street)
        {
            fight.Room = 1000;
            return (fight, fight);
        }
        return (Citizen(owner, City, account), fight);
    }

    /// <summary>A database of its own, with two accounts in it.</summary>
    private sealed class Ledger : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("tavro-ledger-").FullName;
        private readonly Database _database;

        public Ledger()
        {
            _database = Database.Open(_folder);
            (Winner, Loser) = _database.Transact(sql =>
                (
                    Profiles.Create(sql, "Ann", DateTimeOffset.UnixEpoch).Id,
                    Profiles.Create(sql, "Bob", DateTimeOffset.UnixEpoch).Id
                )
            );
            Records = new MatchRecords(_database, Errors.Enqueue, TimeSpan.FromSeconds(MatchRules.PaidAfterSeconds));
        }

        public int Winner { get; }
        public int Loser { get; }
        public MatchRecords Records { get; }
        public ConcurrentQueue<string> Errors { get; } = [];

        /// <summary>
        /// Tuples compare by value, so a whole standing can be held against an earlier one to show
        /// that nothing changed.
        /// </summary>
        public (
            (int Gold, int Rating, int Victories, int Losses) Winner,
            (int Gold, int Rating, int Victories, int Losses) Loser
        ) Standing() => (Of(Winner), Of(Loser));

        public void Dispose()
        {
            // Closed first, since an open database file can block the deletion of its folder.
            _database.Dispose();
            Directory.Delete(_folder, recursive: true);
        }

        /// <summary>
        /// Dapper fills the tuple by position, so the columns must keep this order; QuerySingle
        /// throws unless exactly one row comes back.
        /// </summary>
        private (int Gold, int Rating, int Victories, int Losses) Of(int account) =>
            _database.Transact(sql =>
                sql.QuerySingle<(int, int, int, int)>(
                    "SELECT gold, rating, victories, losses FROM accounts WHERE id = @account",
                    new { account }
                )
            );
    }
}
