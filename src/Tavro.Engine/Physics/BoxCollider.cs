namespace Tavro.Engine.Physics;

/// <summary>
/// An upright box, which turns with its object about the vertical and ignores its scale. It stops bodies, or as a
/// trigger tells the <see cref="ITriggerListener"/> components on its object of them.
/// </summary>
public sealed class BoxCollider : Component
{
    public required Vector3 Size { get; init; }
    public Vector3 Centre { get; init; }
    public bool IsTrigger { get; init; }

    /// <summary>The shortest level move that takes a body out of the box, or null when they don't touch.</summary>
    internal Vector3? PushOut(Rigidbody body, Vector3 feet)
    {
        var (point, half) = (ToBox(feet), Size / 2);
        if (point.Y + body.StepHeight >= half.Y && !IsTrigger || point.Y > half.Y || point.Y + body.Height < -half.Y)
            return null;

        var outside = (point - Vector3.Clamp(point, -half, half)).Flat;
        var distance = outside.Length();
        if (distance >= body.Radius)
            return null;
        if (distance > 0)
            return Object.Rotation.Rotate(outside / distance * (body.Radius - distance));

        var depth = half - Vector3.Abs(point) + new Vector3(body.Radius);
        return Object.Rotation.Rotate(
            depth.X < depth.Z
                ? new Vector3(MathF.CopySign(depth.X, point.X), 0, 0)
                : new Vector3(0, 0, MathF.CopySign(depth.Z, point.Z))
        );
    }

    /// <summary>How far a ray goes before it enters the box grown by a margin. A ray that starts inside never does.</summary>
    internal float? DistanceAlong(Vector3 origin, Vector3 direction, float margin)
    {
        var start = ToBox(origin);
        var heading = Quaternion.Conjugate(Object.Rotation).Rotate(direction);
        var half = Size / 2 + new Vector3(margin);
        var (a, b) = ((-half - start) / heading, (half - start) / heading);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enter >= 0 && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }

    private Vector3 ToBox(Vector3 point) =>
        Quaternion.Conjugate(Object.Rotation).Rotate(point - Object.Position) - Centre;
}
