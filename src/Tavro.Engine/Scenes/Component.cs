namespace Tavro.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. An exception in a callback ends only that call.</summary>
public abstract class Component : Part
{
    private SceneObject? _object;
    private bool _isCreated;
    private bool _isEnding;

    public sealed override SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            ReconcileRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object, and so gets its per-frame calls.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => _object is not null;
    internal bool HasStarted { get; private set; }

    /// <summary>Runs a routine, up to its first wait at once. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => GameLoop.Current.Routines.Start(steps, this);

    public void StopAllRoutines() => GameLoop.Current.Routines.StopAll(this);

    /// <summary>Calls a method after a delay in game seconds, unless the component is destroyed by then.</summary>
    public void CallAfter(float delay, Action call) => GameLoop.Current.Waits.Add(Wait.Seconds(delay), call, this);

    /// <summary>Cancels every pending <see cref="CallAfter"/> of that method.</summary>
    public void CancelCalls(Action call) => GameLoop.Current.Waits.Cancel(call, this);

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        End();
        Object.Forget(this);
    }

    /// <summary>Once, when the object first becomes active. The rest of its tree exists by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run, after everything woken with it has been created.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal static void Reconcile(List<Component> components)
    {
        foreach (var component in components)
            component.ReconcileCreation();
        foreach (var component in components)
            component.ReconcileRunning();
    }

    internal void Attach(SceneObject owner)
    {
        _object = owner;
        ReconcileCreation();
        ReconcileRunning();
    }

    internal void Start()
    {
        if (!IsRunning || HasStarted)
            return;
        HasStarted = true;
        Guard(static component => component.OnStart());
    }

    internal void End()
    {
        if (_isEnding)
            return;
        _isEnding = true;
        ReconcileRunning();
        if (_isCreated)
        {
            StopAllRoutines();
            Guard(static component => component.OnDestroy());
        }
        IsDestroyed = true;
    }

    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }

    private void ReconcileCreation()
    {
        if (_isCreated && !Object.IsActive)
            StopAllRoutines();
        if (_isCreated || _isEnding || !Object.IsActive)
            return;
        _isCreated = true;
        Guard(static component => component.OnCreate());
    }

    private void ReconcileRunning()
    {
        var shouldRun = _isCreated && !_isEnding && Enabled && Object.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameLoop.Current.Lifecycle.Enlist(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            GameLoop.Current.Lifecycle.Dismiss(this);
            Guard(static component => component.OnDisable());
        }
    }
}
