/*
 * Carries a punch's outcome from CombatCalculator to PlayerDamageController; flags may overlap, as
 * a broken guard sets IsBlocked, IsHit and IsBlockBreak together.
 */
namespace Tavro.Boxing.Fight.Combat;

/// <summary>The outcome of one punch.</summary>
public sealed record CombatResult
{
    public float Damage { get; init; }
    public bool IsHit { get; init; }
    public bool IsCritical { get; init; }
    public bool IsBlockBreak { get; init; }
    public bool IsBlocked { get; init; }
    public bool IsMiss { get; init; }
    public bool IsDodge { get; init; }
}
