namespace Tavro.Boxing.Fight.Fighters;

/// <summary>Keeps a boxer from acting for a while after a hard blow.</summary>
public sealed class PlayerStunSystem : Component
{
    private float _stunTimer;

    public bool IsStunned { get; private set; }

    /// <summary>A new stun replaces a running one.</summary>
    public void Stun(float duration) => (_stunTimer, IsStunned) = (duration, true);

    protected override void OnUpdate()
    {
        if (!IsStunned)
            return;
        _stunTimer -= Time.Delta;
        IsStunned = _stunTimer > 0;
    }
}
