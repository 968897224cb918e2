using Tavro.Protocol.Inventory;

namespace Tavro.Protocol.Economy;

/// <summary>One particular wear, as it is offered or dropped.</summary>
public sealed record Wear(WearSet Set, WearType Type, ItemRarity Rarity, int Stars, int Level)
{
    public int IdPrefab => Set.IdOf(Type);

    public ItemData ToItem() =>
        new()
        {
            IdPrefab = IdPrefab,
            Rarity = (int)Rarity,
            Stars = Stars,
            Level = Level,
        };
}
