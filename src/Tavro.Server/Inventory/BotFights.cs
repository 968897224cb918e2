using Tavro.Protocol.BotFights;
using Tavro.Protocol.Economy;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>
/// The records of fights against the computer. An account has one open record at a time, only a record's first finish
/// counts, and a finish that comes too soon after the start pays nothing.
/// </summary>
internal static class BotFights
{
    /// <summary>What a record that was left open for a new fight is closed with. It pays nothing.</summary>
    private const string Abandoned = "LOSE";

    public static BotfightStartResponse Start(Player player, DateTimeOffset now)
    {
        player.Execute(
            "UPDATE bot_fights SET result = @Abandoned WHERE account = @Account AND result IS NULL",
            new { Abandoned }
        );
        return new()
        {
            Success = true,
            Data = new BotfightStartDataResponse
            {
                FightId = player.Single<int>(
                    "INSERT INTO bot_fights (account, started) VALUES (@Account, @Started) RETURNING id",
                    new { Started = now.ToUnixTimeMilliseconds() }
                ),
                Status = "ACTIVE",
                Type = "AI",
                StartedAt = now.UtcDateTime.ToString("O"),
                ParticipantId = player.Id,
            },
        };
    }

    /// <param name="paysAfter">How long after its start the fight must be finished to pay.</param>
    public static BotfightFinishResponse Finish(
        Player player,
        BotfightFinishRequest report,
        DateTimeOffset now,
        TimeSpan paysAfter
    )
    {
        var outcome = report.Result switch
        {
            "WIN" => FightOutcome.Win,
            "DRAW" => FightOutcome.Draw,
            "LOSE" => FightOutcome.Lose,
            _ => throw RefusalException.Invalid("The result must be WIN, LOSE or DRAW"),
        };
        if (
            player.Query<(string? Result, long Started)>(
                "SELECT result, started FROM bot_fights WHERE id = @FightId AND account = @Account",
                report
            )
            is not [var (earlier, started)]
        )
            throw RefusalException.Unknown("fight");

        player.Execute("UPDATE bot_fights SET result = @Result WHERE id = @FightId AND result IS NULL", report);
        var isFought = now.ToUnixTimeMilliseconds() - started >= paysAfter.TotalMilliseconds;
        var reward = earlier is null && isFought ? Catalogue.BotPurse.For(outcome) : default;
        var balances = Wallet.Earn(player, reward);
        return new BotfightFinishResponse
        {
            Success = true,
            Data = new BotfightFinishDataResponse
            {
                FightId = report.FightId,
                Result = earlier ?? report.Result,
                Rewards = new() { Gold = reward.Gold, Experience = reward.Experience },
                Balances = new() { Gold = balances.Gold, Experience = balances.Experience },
            },
        };
    }
}
