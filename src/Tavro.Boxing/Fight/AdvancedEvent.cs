namespace Tavro.Boxing.Fight;

/// <summary>An event that any part of a fight may raise, not only its owner.</summary>
public sealed class AdvancedEvent
{
    public event Action? Event;

    public void Call() => Event?.Invoke();
}
