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

    public void ClearAllWear() { }

    public void ApplyHairColorFromPlayerProperties() { }
}
