namespace Tavro.Boxing.Fight.Cameras;

/// <summary>The path that the camera of a role flies along in the intro.</summary>
public sealed record InroCameraPath(FightCameraType CameraType, IReadOnlyList<SceneObject> Waypoints);
