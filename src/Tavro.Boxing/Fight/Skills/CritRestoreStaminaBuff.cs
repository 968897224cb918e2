namespace Tavro.Boxing.Fight.Skills;

/// <summary>A buff that only marks its coming and going in the log.</summary>
public sealed class CritRestoreStaminaBuff : Buff
{
    public float RestorePercent { get; init; } = 0.5f;

    public override void Apply(SceneObject user, SceneObject target) => Log.Info("[CritRestoreStaminaBuff] Apply");

    public override void Remove(SceneObject user, SceneObject target) => Log.Info("[CritRestoreStaminaBuff] Remove");
}
