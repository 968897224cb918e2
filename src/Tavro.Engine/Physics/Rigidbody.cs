namespace Tavro.Engine.Physics;

/// <summary>
/// An upright cylinder that stands on its object's origin, slides along solid boxes and sets off triggers. Every floor
/// in the game is level, so there is no gravity.
/// </summary>
public sealed class Rigidbody : Component
{
    public float Radius { get; init; } = 0.4f;
    public float Height { get; init; } = 1.8f;

    /// <summary>Solid boxes whose top is no higher than this above the feet are walked over.</summary>
    public float StepHeight { get; init; } = 0.2f;

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Metres a second. What a wall stops is taken out of it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal void Move(float seconds)
    {
        if (IsKinematic || seconds <= 0)
            return;

        // No step is longer than half the radius, so that no wall is thin enough to pass through.
        var feet = Object.Position;
        var steps = Math.Clamp((int)MathF.Ceiling(Velocity.Length() * seconds / (Radius / 2)), 1, 32);
        for (var step = 0; step < steps; step++)
            feet = Slide(feet + Velocity * (seconds / steps));
        Object.Position = feet;

        if (AngularVelocity != Vector3.Zero)
        {
            var degrees = AngularVelocity.Length() * seconds * Scalar.RadiansToDegrees;
            Object.Rotation = Quaternion.AngleAxis(degrees, AngularVelocity) * Object.Rotation;
        }
    }

    private Vector3 Slide(Vector3 feet)
    {
        foreach (var box in Find.Running<BoxCollider>())
        {
            if (box.IsTrigger || box.PushOut(this, feet) is not { } push)
                continue;
            feet += push;
            Velocity -= push.Normalized * MathF.Min(Vector3.Dot(Velocity, push.Normalized), 0);
        }
        return feet;
    }
}
