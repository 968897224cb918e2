namespace Tavro.Boxing.Menus.Inventory.Gestures;

/// <summary>Marks where a carried skill may be put down.</summary>
public sealed class PCSkillSlotComponent : Component;
