using Tavro.Boxing.Content.Boxers;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>Where a bone is and how it is turned, in the model's space.</summary>
internal readonly record struct Joint(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToModel(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Inverse(Rotation).Rotate(point - Position);

    public Joint Child(HumanBone bone, Quaternion rotation) => new(ToModel(BoxerRig.RestOffset(bone)), rotation);
}
