/*
 * Gives out the free items and limits each claim to once per UTC day. Both ways in record the
 * claim in daily_claims first and add the item through Locker after, so a refused claim throws
 * before anything is given. When isUnlimited is set, the list of offers and the daily limit are
 * not enforced, but the item must still exist and its rarity, stars and level must still be in
 * range.
 */
using System.Net;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>The free items, each of which can be taken once between two midnights (UTC).</summary>
internal sealed class DailyShop(TimeProvider time, bool isUnlimited)
{
    // An offer is claimed under its item-pool id, and no item has this one.
    private const int GiftClaim = 0;

    public ItemData TakeOffer(Player player, ItemData asked)
    {
        // DefinitionOf refuses an id that is not in the item pool, so this is also the check that
        // the item exists.
        var isSkill = Enum.IsDefined((SkillType)Locker.DefinitionOf(asked).Type);
        if (
            !Enum.IsDefined((ItemRarity)asked.Rarity)
            || asked.Stars is < 0 or > Catalogue.MaxStars
            || asked.Level is < 0 or > Catalogue.MaxItemLevel
        )
            throw RefusalException.Invalid("No item has that rarity, those stars or that level");
        if (!isUnlimited && !Catalogue.DailyOffers.Any(offer => offer.ToItem() == asked))
            throw new RefusalException(HttpStatusCode.Forbidden, "That item is not on offer");

        Claim(player, asked.IdPrefab);
        // Skills are stored without stars or level, as Locker.TeachSkills stores them.
        return Locker.Add(player, isSkill ? asked with { Stars = null, Level = null } : asked);
    }

    public ItemData TakeGift(Player player)
    {
        Claim(player, GiftClaim);
        return Locker.Add(player, Catalogue.DailyGift.Open(Random.Shared).ToItem());
    }

    private void Claim(Player player, int offer)
    {
        var claimed = player.Execute(
            """
            INSERT INTO daily_claims (account, offer, day) VALUES (@Account, @offer, @Today)
            ON CONFLICT DO UPDATE SET day = @Today WHERE day < @Today
            """,
            new { offer, Today = DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime).DayNumber }
        );
        if (claimed == 0 && !isUnlimited)
            throw RefusalException.Conflict("Already taken today. Come back tomorrow");
    }
}
