using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Menus.Lookups;

namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>The items that the prototype is tried with.</summary>
public static class PrototypeItems
{
    private const string ShortsOutline = "M5 3H19V6H5ZM5 7H19L21.5 19.5L14 21L12 13L10 21L2.5 19.5Z";

    // csharpier-ignore
    public static IReadOnlyList<ItemDataScriptable> All { get; } =
    [
        Item("Sparring gloves", ItemType.Gloves,     Gear[2].GlovesSprite,       new(5, 0, 1, 0, 4, 0), "Sixteen ounces of padding."),
        Item("Title gloves",    ItemType.Gloves,     Gear[^1].GlovesSprite,      new(0, 0, 6, 1, 0, 1), "Thin over the knuckles."),
        Item("Gym shorts",      ItemType.Shorts,     Gear[0].ShortsSprite,       new(2, 3, 0, 0, 0, 0), "Washed a hundred times."),
        Item("Satin trunks",    ItemType.Shorts,     Gear[^1].ShortsSprite,      new(4, 4, 0, 0, 2, 2), "Made to catch the lights."),
        Item("Road runners",    ItemType.Shoes,      Gear[1].ShoesSprite,        new(0, 6, 0, 2, 0, 0), "For the miles before dawn."),
        Item("Ring boots",      ItemType.Shoes,      Gear[2].ShoesSprite,        new(0, 2, 0, 6, 1, 0), "Light, and laced high."),
        Item("Haymaker",        ItemType.SuperPunch, Icons.Flash.In(Theme.Gold), new(0, 0, 9, 0, 0, 0), "A super punch, which no slot takes."),
        Item("Lucky coin",      ItemType.Other,      Art.Coin,                   new(0, 0, 0, 0, 0, 7), "It stays in the bag."),
    ];

    private static IReadOnlyList<WearSetReference> Gear => GearPictures.Sets;

    /// <summary>What an empty slot shows.</summary>
    public static Sprite OutlineOf(ItemType type) =>
        type switch
        {
            ItemType.Gloves => Icons.BoxingGlove.In(Theme.Raised),
            ItemType.Shorts => new VectorSprite(ShortsOutline) { Color = Theme.Raised },
            _ => Icons.ShoeSneaker.In(Theme.Raised),
        };

    private static ItemDataScriptable Item(
        string name,
        ItemType type,
        Sprite icon,
        ItemStats stats,
        string description
    ) =>
        new()
        {
            ItemName = name,
            ItemType = type,
            Icon = icon,
            Stats = stats,
            Description = description,
        };
}
