namespace Tavro.Boxing.Fight.Animation;

/// <summary>Turns a pair of eyes towards a target, or back to rest without one.</summary>
public sealed class EyeLookController : Component
{
    private Quaternion _leftInitialRotation = Quaternion.Identity;
    private Quaternion _rightInitialRotation = Quaternion.Identity;

    public SceneObject? LeftEye { get; init; }
    public SceneObject? RightEye { get; init; }
    public SceneObject? TargetTransform { get; set; }
    public float RotationSpeed { get; init; } = 5;

    /// <summary>Added to the target's position, in the world's space.</summary>
    public Vector3 Offset { get; init; }

    public float MaxAngleFromForward { get; init; } = 45;

    public void SetTarget(SceneObject? target) => TargetTransform = target;

    public void ResetLook()
    {
        LeftEye?.LocalRotation = _leftInitialRotation;
        RightEye?.LocalRotation = _rightInitialRotation;
    }

    protected override void OnStart()
    {
        _leftInitialRotation = LeftEye?.LocalRotation ?? Quaternion.Identity;
        _rightInitialRotation = RightEye?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnLateUpdate()
    {
        Turn(LeftEye, _leftInitialRotation);
        Turn(RightEye, _rightInitialRotation);
    }

    private void Turn(SceneObject? eye, Quaternion initialRotation)
    {
        if (!eye.Exists())
            return;

        // Measured from rest, or the eyes would creep round to the back of a head that is turned away.
        var wanted = (eye.Parent?.Rotation ?? Quaternion.Identity) * initialRotation;
        if (TargetTransform.OrNull() is { } target)
        {
            var look = Quaternion.Look(target.Position + Offset - eye.Position, wanted.Rotate(Vector3.Up));
            wanted = wanted.RotateTowards(look, MaxAngleFromForward);
        }
        eye.Rotation = Quaternion.Lerp(eye.Rotation, wanted, Scalar.Clamp01(RotationSpeed * Time.Delta));
    }
}
