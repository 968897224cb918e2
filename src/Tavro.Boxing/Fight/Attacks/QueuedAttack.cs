using Tavro.Boxing.Fight.Combat;

namespace Tavro.Boxing.Fight.Attacks;

/// <summary>An attack that waits for the running one to end.</summary>
public readonly record struct QueuedAttack(AttackActionData Data, bool IsSuper = false);
