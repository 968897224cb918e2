namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>Widens from the camera's own field of view, which it gets back when the shot ends.</summary>
public sealed class FightCameraZoomOut : CameraZoom
{
    private float _lastFOV;

    /// <summary>How many degrees wider the shot gets.</summary>
    public float TargetOffset { get; init; } = 30;

    protected override void OnEnable()
    {
        _lastFOV = Camera.FieldOfView;
        StartZoom(_lastFOV + TargetOffset, snaps: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Camera.FieldOfView = _lastFOV;
    }
}
