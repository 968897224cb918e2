namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>The items that the prototype is tried with.</summary>
public static class PrototypeItems
{
    private const string ShortsOutline = "M5 3H19V6H5ZM5 7H19L21.5 19.5L14 21L12 13L10 21L2.5 19.5Z";

    // csharpier-ignore
    public static IReadOnlyList<ItemDataScriptable> All { get; } =
    [
        Item("Sparring gloves", ItemType.Gloves,     Theme.Blue,  new(5, 0, 1, 0, 4, 0), "Sixteen ounces of padding."),
        Item("Title gloves",    ItemType.Gloves,     Theme.Red,   new(0, 0, 6, 1, 0, 1), "Thin over the knuckles."),
        Item("Gym shorts",      ItemType.Shorts,     Theme.Muted, new(2, 3, 0, 0, 0, 0), "Washed a hundred times."),
        Item("Satin trunks",    ItemType.Shorts,     Theme.Gold,  new(4, 4, 0, 0, 2, 2), "Made to catch the lights."),
        Item("Road runners",    ItemType.Shoes,      Theme.Green, new(0, 6, 0, 2, 0, 0), "For the miles before dawn."),
        Item("Ring boots",      ItemType.Shoes,      Theme.Text,  new(0, 2, 0, 6, 1, 0), "Light, and laced high."),
        Item("Haymaker",        ItemType.SuperPunch, Theme.Gold,  new(0, 0, 9, 0, 0, 0), "A super punch, which no slot takes."),
        Item("Lucky coin",      ItemType.Other,      Theme.Gold,  new(0, 0, 0, 0, 0, 7), "It stays in the bag."),
    ];

    public static Sprite IconOf(ItemType type, Color colour) =>
        type switch
        {
            ItemType.Gloves => Icons.BoxingGlove.In(colour),
            ItemType.Shorts => new VectorSprite(ShortsOutline) { Color = colour },
            ItemType.Shoes => Icons.ShoeSneaker.In(colour),
            ItemType.SuperPunch => Icons.Flash.In(colour),
            _ => Art.Coin,
        };

    private static ItemDataScriptable Item(
        string name,
        ItemType type,
        Color colour,
        ItemStats stats,
        string description
    ) =>
        new()
        {
            ItemName = name,
            ItemType = type,
            Icon = IconOf(type, colour),
            Stats = stats,
            Description = description,
        };
}
