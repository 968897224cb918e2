/*
 * Holds the guarded quadrant and reports each punch given to Hit through one of three events,
 * chosen by comparing its direction with the guard. It takes no health; PlayerDamageController
 * does that after calling Hit.
 */
namespace Tavro.Boxing.Fight.Combat;

/// <summary>The quadrant that a boxer guards.</summary>
public sealed class PlayerBlock : Component
{
    public PlayerActionDirection CurrentBlock { get; set; } = PlayerActionDirection.None;
    /// <summary>
    /// Reads LeftBottom, the enum's zero, until the first Hit.
    /// </summary>
    public PlayerActionDirection LastDamageDirection { get; private set; }
    public AdvancedEvent NoDamageEvent { get; } = new();
    public AdvancedEvent AnyDamageEvent { get; } = new();
    public AdvancedEvent BlockedDamageEvent { get; } = new();

    public void SetBlock(PlayerActionDirection block) => CurrentBlock = block;

    public void Hit(AttackActionData attack)
    {
        LastDamageDirection = attack.AttackDirection;
        if (LastDamageDirection == CurrentBlock)
            NoDamageEvent.Call();
        else if (CurrentBlock == PlayerActionDirection.None)
            AnyDamageEvent.Call();
        else
            BlockedDamageEvent.Call();
    }
}
