/*
 * Applies a buff to its target, starts its running effect, and for a timed buff starts a second
 * routine that calls RemoveBuff after Duration. A removal by hand takes the same path as one by
 * time.
 */
namespace Tavro.Boxing.Fight.Skills;

/// <summary>Runs the buffs that a boxer has dealt out, and ends each when its time is up.</summary>
public sealed class BuffManager : Component
{
    private readonly List<Buff> _activeBuffs = [];
    private readonly Dictionary<Buff, Routine> _buffRoutines = [];

    public IReadOnlyList<Buff> ActiveBuffs => _activeBuffs;

    public void AddBuff(Buff buff, SceneObject target)
    {
        _activeBuffs.Add(buff);
        buff.Apply(Object, target);
        _buffRoutines[buff] = StartRoutine(buff.Execute(Object, target));
        if (buff.Duration > 0)
            StartRoutine(Expire(buff, target));
    }

    public void RemoveBuff(Buff buff, SceneObject target)
    {
        buff.Remove(Object, target);
        _activeBuffs.Remove(buff);
        // Takes out the entry and hands back its routine in one step, so an effect that is still
        // waiting is stopped.
        if (_buffRoutines.Remove(buff, out var routine))
            routine.Stop();
    }

    private IEnumerable<Wait> Expire(Buff buff, SceneObject target)
    {
        yield return Wait.Seconds(buff.Duration);
        RemoveBuff(buff, target);
    }
}
