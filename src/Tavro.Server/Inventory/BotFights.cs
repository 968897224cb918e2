using Tavro.Protocol.BotFights;
using Tavro.Protocol.Economy;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>The records of fights against the computer. Only a record's first finish counts.</summary>
internal static class BotFights
{
    public static BotfightStartResponse Start(Player player, DateTimeOffset now) =>
        new()
        {
            Success = true,
            Data = new BotfightStartDataResponse
            {
                FightId = player.Single<int>("INSERT INTO bot_fights (account) VALUES (@Account) RETURNING id"),
                Status = "ACTIVE",
                Type = "AI",
                StartedAt = now.UtcDateTime.ToString("O"),
                ParticipantId = player.Id,
            },
        };

    public static BotfightFinishResponse Finish(Player player, BotfightFinishRequest report)
    {
        var outcome = report.Result switch
        {
            "WIN" => FightOutcome.Win,
            "DRAW" => FightOutcome.Draw,
            "LOSE" => FightOutcome.Lose,
            _ => throw RefusalException.Invalid("The result must be WIN, LOSE or DRAW"),
        };
        if (
            player.Query<string?>("SELECT result FROM bot_fights WHERE id = @FightId AND account = @Account", report)
            is not [var earlier]
        )
            throw RefusalException.Unknown("fight");

        player.Execute("UPDATE bot_fights SET result = @Result WHERE id = @FightId AND result IS NULL", report);
        var reward = earlier is null ? Catalogue.BotPurse.For(outcome) : default;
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
