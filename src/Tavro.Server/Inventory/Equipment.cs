/*
 * Keeps what a player wears and which skills are equipped in the slot column of the items table. A
 * wear's slot is the number of its WearType, and skills take the slots from 10 up in the order
 * they are given. Set replaces the whole choice: it clears all slots, fills the wanted ones and
 * returns what Of then reads. A refusal halfway leaves it to the caller's transaction to bring the
 * old slots back.
 */
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>Which owned items are in use. An item holds its own slot, so one that is sold leaves the slot empty.</summary>
internal static class Equipment
{
    // The slot of a wear is its type; the skills' slots follow from here.
    private const int FirstSkillSlot = 10;

    public static EquipmentData Of(Player player)
    {
        // Sorted by slot, so the skills come back in the order in which Set placed them.
        var used = player.Query<(int Slot, int Id)>(
            "SELECT slot, id FROM items WHERE account = @Account AND slot IS NOT NULL ORDER BY slot"
        );
        var slots = new EquipmentSlots
        {
            GlovesId = Worn(WearType.Gloves),
            ShortsId = Worn(WearType.Shorts),
            SneakersId = Worn(WearType.Shoes),
            SuperAttack = [.. used.Where(item => item.Slot >= FirstSkillSlot).Select(item => item.Id)],
        };
        return new EquipmentData { Success = true, Data = slots };

        // The cast to int? makes an empty slot null rather than 0. Two items in one slot would
        // make SingleOrDefault throw.
        int? Worn(WearType type) =>
            used.Where(item => item.Slot == (int)type).Select(item => (int?)item.Id).SingleOrDefault();
    }

    public static EquipmentData Set(Player player, EquipmentSlots slots)
    {
        // No list counts as no skills. Repeats are refused because an item has one slot: 7 given
        // twice would go to slot 10, then move to 11 and leave 10 empty.
        var skills = slots.SuperAttack ?? [];
        if (skills.Length > Catalogue.SkillSlots || skills.Distinct().Count() < skills.Length)
            throw RefusalException.Invalid($"Up to {Catalogue.SkillSlots} different skills can be equipped");

        // Cleared first, so that a slot the request leaves out ends up empty.
        player.Execute("UPDATE items SET slot = NULL WHERE account = @Account AND slot IS NOT NULL");
        Fill(player, (int)WearType.Gloves, slots.GlovesId);
        Fill(player, (int)WearType.Shorts, slots.ShortsId);
        Fill(player, (int)WearType.Shoes, slots.SneakersId);
        foreach (var (index, id) in skills.Index())
            Fill(player, FirstSkillSlot + index, id);
        return Of(player);
    }

    private static void Fill(Player player, int slot, int? itemId)
    {
        if (itemId is not { } id)
            return;
        // Locker.Item refuses an item that is not the player's, which is why the update below can
        // go by id alone.
        var definition = Locker.DefinitionOf(Locker.Item(player, id));
        if (slot >= FirstSkillSlot ? !Enum.IsDefined((SkillType)definition.Type) : definition.Type != slot)
            throw RefusalException.Invalid($"That slot does not take {definition.Title}");
        player.Execute("UPDATE items SET slot = @slot WHERE id = @id", new { slot, id });
    }
}
