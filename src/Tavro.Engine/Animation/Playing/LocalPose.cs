namespace Tavro.Engine.Animation.Playing;

/// <summary>An object's placement in its parent's space.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject target) =>
        new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    public LocalPose Towards(in LocalPose other, float amount) =>
        new(
            Vector3.Lerp(Position, other.Position, amount),
            Quaternion.Lerp(Rotation, other.Rotation, amount),
            Vector3.Lerp(Scale, other.Scale, amount)
        );
}
