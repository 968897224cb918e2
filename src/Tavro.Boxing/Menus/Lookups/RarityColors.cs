/*
 * Pairs each listed rarity with a colour text, which is parsed anew at each call.
 */
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Lookups;

public static class RarityColors
{
    /// <summary>HTML colour texts.</summary>
    public static IReadOnlyDictionary<ItemRarity, string> RarityColorsDictionary { get; } =
        new Dictionary<ItemRarity, string>
        {
            [ItemRarity.Common] = "#6BACFF",
            [ItemRarity.Rare] = "#31E17B",
            [ItemRarity.Special] = "#39E8E5",
            [ItemRarity.Professional] = "#FF9AF4",
            [ItemRarity.Legendary] = "#FDF74F",
        };

    /// <summary>
    /// Yields null when the text does not parse, so callers need a fallback. WearView then keeps
    /// the colour its icon already has.
    /// </summary>
    public static Color? Of(ItemRarity rarity) =>
        Color.TryParseHtml(RarityColorsDictionary.GetValueOrDefault(rarity), out var color) ? color : null;
}
