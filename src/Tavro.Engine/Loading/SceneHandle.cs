namespace Tavro.Engine.Loading;

/// <summary>One load of a scene, from its start until it is unloaded.</summary>
public sealed class SceneHandle
{
    internal SceneHandle() { }

    /// <summary>Raised when the load has succeeded or failed, but not if it was unloaded before that.</summary>
    public event Action<SceneHandle>? Completed;

    public LoadStatus Status { get; private set; }
    public bool IsDone => Status != LoadStatus.Loading;

    /// <summary>False from the moment its unload is asked for.</summary>
    public bool IsValid { get; internal set; } = true;

    /// <summary>The completed fraction, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    public Scene? Scene { get; internal set; }

    internal void Complete(LoadStatus status)
    {
        (Status, Progress) = (status, 1);
        if (IsValid)
            Completed?.Invoke(this);
    }
}
