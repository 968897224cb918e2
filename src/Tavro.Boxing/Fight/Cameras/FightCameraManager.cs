/*
 * Adds two waypoint lookups to the table of cameras, one for camera flights and one for walking
 * boxers, both keyed by camera role. LoadCameras fills them along with the cameras, and until then
 * GetPath and GetMovePath return null. One manager is reachable through Instance, and a second one
 * destroys its own object in OnCreate.
 */
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>The cameras of a fight, and the paths of its intro.</summary>
public sealed class FightCameraManager : CameraSwitcher
{
    private readonly Dictionary<FightCameraType, IReadOnlyList<SceneObject>> _cameraPaths = [];
    private readonly Dictionary<FightCameraType, IReadOnlyList<SceneObject>> _movePaths = [];

    public static FightCameraManager? Instance
    {
        // A destroyed manager reads as null here, which lets the next one take its place in
        // OnCreate.
        get => field.OrNull();
        private set;
    }

    public IReadOnlyList<InroCameraPath> CameraPaths { get; init; } = [];
    public IReadOnlyList<IntroMovePath> MovePaths { get; init; } = [];

    /// <summary>
    /// Without a FightSystemManager the PC cameras are loaded.
    /// </summary>
    protected override bool IsMobile => FightSystemManager.Instance is { IsMobilePlatform: true };

    public override void LoadCameras()
    {
        base.LoadCameras();
        // As with the cameras, the first path of a role wins.
        foreach (var (type, waypoints) in CameraPaths)
            _cameraPaths.TryAdd(type, waypoints);
        foreach (var (type, waypoints) in MovePaths)
            _movePaths.TryAdd(type, waypoints);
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
}
