namespace Tavro.Protocol.Inventory;

/// <summary>The equipped items themselves, as a page holds them.</summary>
public sealed record PlayerEquipmentData
{
    public ItemData? GloveEquipment { get; set; }
    public ItemData? ShortsEquipment { get; set; }
    public ItemData? ShoesEquipment { get; set; }
    public List<ItemData> SkillsEquipmentList { get; set; } = [];
}
