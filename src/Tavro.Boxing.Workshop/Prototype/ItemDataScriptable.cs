namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>The definition of an item of the prototype.</summary>
public sealed class ItemDataScriptable
{
    public string ItemName { get; init; } = "New Item";
    public Sprite? Icon { get; init; }
    public string Description { get; init; } = "Item description";
    public ItemType ItemType { get; init; } = ItemType.Other;
    public ItemStats Stats { get; init; }
}
