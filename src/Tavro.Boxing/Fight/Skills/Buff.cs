namespace Tavro.Boxing.Fight.Skills;

/// <summary>A timed effect of a special skill. It is an asset that all boxers share, so it keeps no state.</summary>
public abstract class Buff
{
    public required string BuffName { get; init; }
    public string Description { get; init; } = "";
    public BuffTrigger Trigger { get; init; }

    /// <summary>In game seconds; with 0 the buff stays until it is removed.</summary>
    public float Duration { get; init; }

    public abstract void Apply(SceneObject user, SceneObject target);

    public abstract void Remove(SceneObject user, SceneObject target);

    /// <summary>What the buff does while it lasts.</summary>
    public virtual IEnumerable<Wait> Execute(SceneObject user, SceneObject target) => [];
}
