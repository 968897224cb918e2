/*
 * Reads and changes the gold and experience in a player's account row. The level is not read from
 * there: LevelAt works it out from the total experience whenever it is needed. Spend and Earn each
 * change the stored value in a single UPDATE. Earn also hands out the skills of the levels it
 * crosses, so experience added by another route would leave those skills out.
 */
using System.Net;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;
using Tavro.Protocol.Shop;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>A player's currencies and experience.</summary>
internal static class Wallet
{
    public static Resources Balances(Player player) =>
        player.Single<Resources>("SELECT gold, gems, energy, experience FROM accounts WHERE id = @Account");

    public static Consumables Consumables(Player player)
    {
        var balances = Balances(player);
        // What is left over is less than the length of the level, so the experience to the next
        // level is at least 1.
        var (level, into) = LevelAt(balances.Experience);
        return new Consumables
        {
            Success = true,
            Gold = balances.Gold,
            Gem = balances.Gems,
            Energy = balances.Energy,
            Exp = balances.Experience,
            Level = level,
            LevelInfo = new LevelInfo
            {
                Level = level,
                CurrentExperience = balances.Experience,
                ExperienceInCurrentLevel = into,
                ExperienceToNextLevel = Catalogue.LengthOfLevel(level) - into,
                TotalExperienceForCurrentLevel = level == 1 ? 0 : Catalogue.LengthOfLevel(level - 1),
                TotalExperienceForNextLevel = Catalogue.LengthOfLevel(level),
            },
        };
    }

    /// <summary>
    /// The check and the subtraction are one statement, so the gold can't change between them. A
    /// price equal to the balance passes and leaves 0; a higher one changes no row and is refused.
    /// </summary>
    public static void Spend(Player player, int gold)
    {
        if (
            player.Execute(
                "UPDATE accounts SET gold = gold - @gold WHERE id = @Account AND gold >= @gold",
                new { gold }
            ) == 0
        )
            throw new RefusalException(HttpStatusCode.PaymentRequired, "There is not enough gold");
    }

    /// <summary>Pays a reward, with the skills of any level that it reaches, and yields the new balances.</summary>
    public static Resources Earn(Player player, Reward reward)
    {
        player.Execute(
            "UPDATE accounts SET gold = gold + @Gold, experience = experience + @Experience WHERE id = @Account",
            reward
        );
        var balances = Balances(player);
        // The old level is found by taking the reward off the new total. A reward that crosses two
        // levels teaches the skills of both, and an empty one teaches nothing.
        Locker.TeachSkills(
            player,
            aboveLevel: LevelAt(balances.Experience - reward.Experience).Level,
            upToLevel: LevelAt(balances.Experience).Level
        );
        return balances;
    }

    /// <summary>
    /// Takes whole levels off the total until the rest no longer fills one. If level 1 took 100 and
    /// level 2 took 200, then 250 would give level 2 with 150 into it, and exactly 100 would give
    /// level 2 with 0.
    /// </summary>
    private static (int Level, int Into) LevelAt(int experience)
    {
        var level = 1;
        for (; experience >= Catalogue.LengthOfLevel(level); level++)
            experience -= Catalogue.LengthOfLevel(level);
        return (level, experience);
    }
}
