namespace Tavro.Boxing.Fight.Fighters;

public sealed class PlayerKnockdownCounter : Component
{
    public event Action<int>? OnChanged;

    /// <summary>Whether the boxer is the computer's, and so gets up by himself.</summary>
    public bool IsAI { get; init; }

    public int Count
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnChanged?.Invoke(value);
        }
    }
}
