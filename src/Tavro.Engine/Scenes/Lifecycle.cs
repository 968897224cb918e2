/*
 * Components come in through Enlist when they begin to run and go out through Dismiss, and both
 * offer them to every roster, whose own test decides. The per-frame rosters exist from the start,
 * while those by kind are made on first request. StartPending has to run before a new component
 * gets per-frame calls. EndFrame destroys what was queued and compacts the rosters, so it must not
 * run while a roster is being walked by index.
 */
using System.Reflection;

namespace Tavro.Engine.Scenes;

/// <summary>Knows which components are running, and makes their starts, per-frame calls and ends.</summary>
internal sealed class Lifecycle
{
    private readonly Roster _fixedUpdating = Overriding(nameof(Component.OnFixedUpdate));
    private readonly Roster _updating = Overriding(nameof(Component.OnUpdate));
    private readonly Roster _lateUpdating = Overriding(nameof(Component.OnLateUpdate));
    private readonly Dictionary<Type, Roster> _rostersByKind = [];
    private readonly List<Roster> _rosters;
    private readonly Queue<Component> _starting = [];
    private readonly Queue<SceneObject> _doomed = [];

    public Lifecycle() => _rosters = [_fixedUpdating, _updating, _lateUpdating];

    public void Enlist(Component component)
    {
        foreach (var roster in _rosters)
            roster.Enlist(component);
        // One switched off and on again before its start is queued twice; the second Start finds
        // HasStarted set and returns.
        if (!component.HasStarted)
            _starting.Enqueue(component);
    }

    public void Dismiss(Component component)
    {
        foreach (var roster in _rosters)
            roster.Dismiss(component);
    }

    public Roster RosterOf<T>()
        where T : class
    {
        if (_rostersByKind.TryGetValue(typeof(T), out var roster))
            return roster;

        roster = _rostersByKind[typeof(T)] = new Roster(static component => component is T);
        _rosters.Add(roster);
        // Enlist only reports newcomers, so a roster made late must first take in those already
        // running.
        foreach (var component in Find.All<Component>().Where(component => component.IsRunning))
            roster.Enlist(component);
        return roster;
    }

    public void StartPending()
    {
        // An OnStart that wakes further components adds to this queue, and they start in the same
        // pass.
        while (_starting.TryDequeue(out var component))
            component.Start();
    }

    public void FixedUpdate() => Call(_fixedUpdating, static component => component.OnFixedUpdate());

    public void Update() => Call(_updating, static component => component.OnUpdate());

    public void LateUpdate() => Call(_lateUpdating, static component => component.OnLateUpdate());

    public void DestroyAtEndOfFrame(SceneObject target) => _doomed.Enqueue(target);

    public void EndFrame()
    {
        // Objects that an OnDestroy queues go in this pass too. The gaps they leave are closed
        // afterwards.
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
        foreach (var roster in _rosters)
            roster.CloseGaps();
    }

    private static void Call(Roster roster, Action<Component> callback)
    {
        foreach (var component in new Running<Component>(roster))
            if (component.HasStarted)
                component.Guard(callback);
    }

    // Most components want few of the per-frame calls, so each call goes only to the types that override it.
    private static Roster Overriding(string callback)
    {
        Dictionary<Type, bool> known = [];
        return new Roster(component =>
        {
            var type = component.GetType();
            if (!known.TryGetValue(type, out var overrides))
            {
                var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, []);
                // The lookup returns the most derived override, so Component is the declaring type
                // only when no subclass overrides the callback.
                overrides = known[type] = method!.DeclaringType != typeof(Component);
            }
            return overrides;
        });
    }
}
