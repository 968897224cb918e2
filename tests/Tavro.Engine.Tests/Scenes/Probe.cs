/*
 * Lets tests compare the order of component callbacks: several probes can share the caller's list,
 * and the name tells their entries apart.
 */
namespace Tavro.Engine.Tests.Scenes;

/// <summary>Writes down each of its callbacks.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? WhenUpdated { get; init; }

    protected override void OnCreate() => Note("create", WhenCreated);

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update", WhenUpdated);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback, Action? extra = null)
    {
        // Recorded before the extra action runs, so a callback that throws still leaves its entry.
        calls.Add($"{name} {callback}");
        extra?.Invoke();
    }
}
