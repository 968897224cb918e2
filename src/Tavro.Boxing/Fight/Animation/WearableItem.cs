using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>Marks a piece of a body as the gloves, shorts or shoes of a set.</summary>
public sealed class WearableItem : Component
{
    public required WearType Type { get; init; }
    public required int SetTypeID { get; init; }
}
