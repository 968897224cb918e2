using Tavro.Boxing.Online.Matches;

namespace Tavro.Boxing.World.Zones;

/// <summary>A corner of a street ring. In a ring its colour follows the server's word; alone, it follows the avatar.</summary>
public sealed class RingChangeMaterialOnTrigger : MarkedZone
{
    private RingActivator? _ringActivator;

    /// <summary>Raised with true when the avatar enters, and false when it leaves.</summary>
    public event Action<StreetSubscription, bool>? RingActivated;

    protected override void OnCreate()
    {
        _ringActivator = Object.Parent?.Get<RingActivator>();
        _ringActivator?.AddCorner(this);
    }

    protected override void OnAvatarEnter() => Report(entered: true);

    protected override void OnAvatarExit() => Report(entered: false);

    private void Report(bool entered)
    {
        if (StreetSubscription.Instance is { } subscription)
            RingActivated?.Invoke(subscription, entered);
        if (_ringActivator is null)
            ChangeMat(entered);
    }
}
