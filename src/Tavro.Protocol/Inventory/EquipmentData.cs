namespace Tavro.Protocol.Inventory;

/// <summary>The reply to a reading or a change of the equipment.</summary>
public sealed record EquipmentData
{
    public bool Success { get; set; }
    public EquipmentSlots Data { get; set; }
}
