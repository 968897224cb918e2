/*
 * Holds a position, rotation and scale, with the arithmetic for fades and clip blends: Minus
 * yields an offset, Plus applies a share of it, and Towards mixes two poses.
 */
namespace Tavro.Engine.Animation.Playing;

/// <summary>An object's placement in its parent's space.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject target) =>
        new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    /// <summary>The offset that <see cref="Plus"/> takes from <paramref name="origin"/> to this pose.</summary>
    public LocalPose Minus(in LocalPose origin) =>
        new(Position - origin.Position, Rotation * Quaternion.Conjugate(origin.Rotation), Scale - origin.Scale);

    /// <summary>
    /// The offset's rotation goes on the left to mirror Minus: at amount 1, (A * conjugate(B)) * B
    /// gives A again for unit rotations.
    /// </summary>
    public LocalPose Plus(in LocalPose offset, float amount) =>
        new(
            Position + offset.Position * amount,
            Quaternion.Lerp(Quaternion.Identity, offset.Rotation, amount) * Rotation,
            Scale + offset.Scale * amount
        );

    public LocalPose Towards(in LocalPose other, float amount) =>
        new(
            Vector3.Lerp(Position, other.Position, amount),
            Quaternion.Lerp(Rotation, other.Rotation, amount),
            Vector3.Lerp(Scale, other.Scale, amount)
        );
}
