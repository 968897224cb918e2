/*
 * Takes DamagePerTick health from the target at once, and again after each Interval until the
 * elapsed time reaches Duration.
 */
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Skills;

/// <summary>Takes health from its target at intervals.</summary>
public sealed class PoisonBuff : Buff
{
    public float DamagePerTick { get; init; } = 5;
    public float Interval { get; init; } = 1;

    public override void Apply(SceneObject user, SceneObject target) =>
        Log.Info($"[Buff] {BuffName} applied to {target.Name}");

    public override void Remove(SceneObject user, SceneObject target) =>
        Log.Info($"[Buff] {BuffName} removed from {target.Name}");

    public override IEnumerable<Wait> Execute(SceneObject user, SceneObject target)
    {
        // With a Duration of 3 and an Interval of 1 the hits fall at 0, 1 and 2 seconds, and none
        // at 3.
        for (var elapsed = 0f; elapsed < Duration; elapsed += Interval)
        {
            target.OrNull()?.Get<Health>()?.Change(-DamagePerTick);
            Log.Info($"[Poison] {target.Name} takes {DamagePerTick} poison damage");
            yield return Wait.Seconds(Interval);
        }
    }
}
