using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Graphics;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>Knows one camera for each role, and the intro's paths. Exactly one of its cameras films at a time.</summary>
public sealed class FightCameraManager : Component
{
    private readonly Dictionary<FightCameraType, Camera> _cameras = [];
    private readonly Dictionary<FightCameraType, IReadOnlyList<SceneObject>> _cameraPaths = [];
    private readonly Dictionary<FightCameraType, IReadOnlyList<SceneObject>> _movePaths = [];

    public static FightCameraManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public IReadOnlyList<FightCameraData> PcCamerasData { get; init; } = [];
    public IReadOnlyList<FightCameraData> MobileCamerasData { get; init; } = [];
    public IReadOnlyList<InroCameraPath> CameraPaths { get; init; } = [];
    public IReadOnlyList<IntroMovePath> MovePaths { get; init; } = [];
    public IReadOnlyDictionary<FightCameraType, Camera> Cameras => _cameras;

    /// <summary>The role that was last switched to.</summary>
    public FightCameraType? CurrentType { get; private set; }

    private IReadOnlyList<FightCameraData> PlatformCameras =>
        FightSystemManager.Instance is { IsMobilePlatform: true } ? MobileCamerasData : PcCamerasData;

    /// <summary>Registers the platform's cameras and the paths. The first entry of a role wins.</summary>
    public void LoadCameras()
    {
        foreach (var camera in PlatformCameras)
            TryAdd(camera);
        foreach (var (type, waypoints) in CameraPaths)
            _cameraPaths.TryAdd(type, waypoints);
        foreach (var (type, waypoints) in MovePaths)
            _movePaths.TryAdd(type, waypoints);
    }

    public void SwitchCamera(FightCameraType type)
    {
        foreach (var camera in _cameras.Values)
            camera.OrNull()?.Object.SetActive(false);

        CurrentType = type;
        if (_cameras.TryGetValue(type, out var wanted))
            wanted.OrNull()?.Object.SetActive(true);
        else
            Log.Warning($"Camera with this type {type} not found.");
    }

    public void HideAllCameras()
    {
        foreach (var (_, camera) in PlatformCameras)
            camera.OrNull()?.Object.SetActive(false);
    }

    public void AddCamera(FightCameraData camera)
    {
        if (!TryAdd(camera))
            Log.Info("Cant add new camera");
    }

    public IReadOnlyList<SceneObject>? GetPath(FightCameraType type) => _cameraPaths.GetValueOrDefault(type);

    public IReadOnlyList<SceneObject>? GetMovePath(FightCameraType type) => _movePaths.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    private bool TryAdd(FightCameraData data)
    {
        if (!_cameras.TryAdd(data.CameraType, data.Camera))
            return false;
        data.Camera.Object.SetActive(false);
        return true;
    }
}
