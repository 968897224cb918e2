namespace Tavro.Boxing.Fight.Cameras;

/// <summary>The path that a boxer walks while the camera of a role films him.</summary>
public sealed record IntroMovePath(FightCameraType CameraType, IReadOnlyList<SceneObject> Waypoints);
