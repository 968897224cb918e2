namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>Opens wide, and closes in to the camera's own field of view.</summary>
public sealed class FightCameraZoomIn : CameraZoom
{
    private float _targetFOV;

    /// <summary>How many degrees wider the shot opens.</summary>
    public float Offset { get; init; } = 30;

    protected override void OnCreate() => _targetFOV = Camera.FieldOfView;

    protected override void OnEnable()
    {
        Camera.FieldOfView = _targetFOV + Offset;
        StartZoom(_targetFOV, snaps: true);
    }
}
