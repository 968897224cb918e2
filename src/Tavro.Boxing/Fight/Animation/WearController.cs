using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>
/// Where a body is asked to change its gear. In the ring every champion keeps his own kit and hair, so each request
/// leaves him as he is.
/// </summary>
public sealed class WearController : Component
{
    public bool IsPlayer { get; set; }

    public void ApplyAllWearFromPlayerProperties() { }

    public void CheckAndEnsureRequiredWear() { }

    public void ApplyWearByID(int setTypeID) { }

    public void ApplyWearByReference(IReadOnlyDictionary<WearType, int> wearSetReference) { }

    public void UnequipItemByID(int setTypeID) { }

    public void ClearAllWear() { }

    public void ApplyHairColorFromPlayerProperties() { }
}
