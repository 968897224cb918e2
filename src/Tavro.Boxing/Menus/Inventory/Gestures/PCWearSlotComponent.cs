using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Gestures;

/// <summary>Marks where a carried wear of one type may be put down.</summary>
public sealed class PCWearSlotComponent : Component
{
    public required WearType SlotWearType { get; init; }
}
