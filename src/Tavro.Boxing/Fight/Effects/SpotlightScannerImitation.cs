/*
 * Tilts the object about its X and Z axes by a sine and a cosine of game time, starting from the
 * local rotation saved in OnStart.
 */
namespace Tavro.Boxing.Fight.Effects;

/// <summary>Swings a spotlight round the direction that it was hung in.</summary>
public sealed class SpotlightScannerImitation : Component
{
    private Quaternion _initialLocalRotation;
    private Vector3 _initialLocalEularRotation;

    public float MaxXAngle { get; init; } = 30;
    public float MaxZAngle { get; init; } = 30;

    /// <summary>Radians a second.</summary>
    public float OscillationSpeed { get; init; } = 1;

    protected override void OnStart()
    {
        _initialLocalRotation = Object.LocalRotation;
        _initialLocalEularRotation = Object.LocalRotation.EulerAngles;
    }

    protected override void OnUpdate()
    {
        // One tilt peaks as the other crosses zero; at speed 1 a full swing takes 2π, about 6.3
        // seconds.
        var (sin, cos) = MathF.SinCos((float)Time.Now * OscillationSpeed);
        // Built from the saved rotation and not the current one, so the swing does not accumulate
        // from frame to frame.
        Object.LocalRotation =
            _initialLocalRotation * Quaternion.Euler(MaxXAngle * sin, _initialLocalEularRotation.Y, MaxZAngle * cos);
    }
}
