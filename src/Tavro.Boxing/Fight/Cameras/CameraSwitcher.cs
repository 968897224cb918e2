using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>Knows one camera for each role, out of the platform's set. At most one of them films at a time.</summary>
public abstract class CameraSwitcher : Component
{
    private readonly Dictionary<FightCameraType, Camera> _cameras = [];

    public IReadOnlyList<FightCameraData> PcCamerasData { get; init; } = [];
    public IReadOnlyList<FightCameraData> MobileCamerasData { get; init; } = [];
    public IReadOnlyDictionary<FightCameraType, Camera> Cameras => _cameras;

    /// <summary>The role that was last switched to.</summary>
    public FightCameraType? CurrentType { get; private set; }

    protected abstract bool IsMobile { get; }

    /// <summary>Registers the platform's cameras, switched off. The first entry of a role wins.</summary>
    public virtual void LoadCameras()
    {
        foreach (var camera in IsMobile ? MobileCamerasData : PcCamerasData)
            TryAdd(camera);
    }

    public void SwitchCamera(FightCameraType type)
    {
        HideAllCameras();
        CurrentType = type;
        if (_cameras.TryGetValue(type, out var wanted))
            wanted.OrNull()?.Object.SetActive(true);
        else
            Log.Warning($"Camera with this type {type} not found.");
    }

    public void HideAllCameras()
    {
        foreach (var camera in _cameras.Values)
            camera.OrNull()?.Object.SetActive(false);
    }

    protected bool TryAdd(FightCameraData data)
    {
        if (!_cameras.TryAdd(data.CameraType, data.Camera))
            return false;
        data.Camera.Object.SetActive(false);
        return true;
    }
}
