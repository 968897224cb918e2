namespace Tavro.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a place, components and children. A new object sleeps, and may be built on any
/// thread, until it joins a scene.
/// </summary>
public sealed partial class SceneObject(string name) : Part
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _sceneOfRoot;

    public override SceneObject Object => this;
    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene? Scene => Root._sceneOfRoot;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children. In an interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>
    /// Adds a child or a component. A component that already sits on an object stands for that object's tree,
    /// which becomes a child.
    /// </summary>
    public T Add<T>(T part)
        where T : Part
    {
        if (part is Component { IsAttached: false } component)
        {
            _components.Add(component);
            component.Attach(this);
        }
        else
        {
            part.Object.Root.SetParent(this, keepWorldPlacement: false);
        }
        return part;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name} can't go under {parent.Name}, which was destroyed.");
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} can't go under itself.");

        var (position, rotation) = (Position, Rotation);
        Relink(parent, parent is null ? Scene : null);
        if (keepWorldPlacement)
            SetPlacement(position, rotation);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object to a scene that no load or unload ever ends.</summary>
    public void KeepAcrossScenes() => GameLoop.Current.Scenes.Persistent.Add(this);

    /// <summary>Destroys the object with its children at the end of the frame.</summary>
    public void Destroy() => GameLoop.Current.Lifecycle.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object after a delay in game seconds.</summary>
    public void Destroy(float delay) => Scheduler.CallAfter(delay, Destroy);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var doomed = GetAllInChildren<Component>();
        foreach (var component in doomed)
            component.End();
        MarkDestroyed();
        Relink(null, null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Relink(SceneObject? parent, Scene? sceneOfRoot)
    {
        Parent?._children.Remove(this);
        _sceneOfRoot?.RootList.Remove(this);
        (Parent, _sceneOfRoot) = (parent, sceneOfRoot);
        parent?._children.Add(this);
        sceneOfRoot?.RootList.Add(this);
        InvalidatePlacement();
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        PropagateActivity(affected);
        Component.Reconcile(affected);
    }

    /// <summary>Brings the flags of this tree up to date, and lists the components that must hear of it.</summary>
    internal void PropagateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.PropagateActivity(affected);
    }

    private bool ShouldBeActive => ActiveSelf && (Parent?.IsActive ?? _sceneOfRoot is not null);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
