using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>A zoom that runs each time its camera is switched on.</summary>
public abstract class CameraZoom : Component
{
    private Routine? _zoom;

    public float ZoomSpeed { get; init; } = 5;

    /// <summary>In game seconds.</summary>
    public float StartDelay { get; init; } = 1;

    /// <summary>Within this many degrees of its target the zoom is over.</summary>
    public float Threshold { get; init; } = 0.1f;

    protected Camera Camera => field ??= Object.Require<Camera>();

    protected void StartZoom(float targetFOV, bool snaps) => _zoom = StartRoutine(Zoom(targetFOV, snaps));

    protected override void OnDisable() => _zoom?.Stop();

    private IEnumerable<Wait> Zoom(float targetFOV, bool snaps)
    {
        yield return Wait.Seconds(StartDelay);
        while (MathF.Abs(Camera.FieldOfView - targetFOV) > Threshold)
        {
            Camera.FieldOfView = Scalar.Lerp(Camera.FieldOfView, targetFOV, ZoomSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
        if (snaps)
            Camera.FieldOfView = targetFOV;
    }
}
