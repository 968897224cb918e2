namespace Tavro.Engine.Scenes;

/// <summary>Trees of objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string key) => Key = key;

    public string Key { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, waking it if it slept.</summary>
    public void Add(SceneObject root)
    {
        root.Relink(null, this);
        root.RefreshActivity();
    }

    /// <summary>Wakes trees as one, so that each one's creation callbacks can find the others.</summary>
    internal void AddTogether(IEnumerable<SceneObject> roots)
    {
        List<Component> woken = [];
        foreach (var root in roots)
        {
            root.Relink(null, this);
            root.PropagateActivity(woken);
        }
        Component.Reconcile(woken);
    }

    internal void DestroyRoots()
    {
        while (RootList is [var root, ..])
            root.DestroyNow();
    }
}
