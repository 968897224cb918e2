namespace Tavro.Boxing.Fight;

/// <summary>A component that listens to events of the fight, and stops at the latest when it is destroyed.</summary>
public abstract class FightComponent : Component
{
    private readonly List<(AdvancedEvent Source, Action Handler)> _subscriptions = [];

    protected void Listen(AdvancedEvent source, Action handler)
    {
        source.Event += handler;
        _subscriptions.Add((source, handler));
    }

    protected void StopListening()
    {
        foreach (var (source, handler) in _subscriptions)
            source.Event -= handler;
        _subscriptions.Clear();
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>Passes on what a search found, and logs the error if it found nothing.</summary>
    protected static T? OrError<T>(T? found, string error)
        where T : class
    {
        if (found is null)
            Log.Error(error);
        return found;
    }
}
