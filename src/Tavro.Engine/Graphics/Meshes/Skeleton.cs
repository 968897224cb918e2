namespace Tavro.Engine.Graphics.Meshes;

/// <summary>The bones of one figure, which all its skinned meshes share.</summary>
public sealed class Skeleton
{
    /// <summary>Takes the pose in which the bones stand now as the one that the meshes were made in.</summary>
    /// <param name="model">The object whose space the meshes' vertices are in.</param>
    public Skeleton(SceneObject model, IReadOnlyList<SceneObject> bones)
    {
        Bones = bones;
        InverseBindPoses =
        [
            .. bones.Select(bone =>
                Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? model.WorldMatrix * inverse : Matrix4x4.Identity
            ),
        ];
    }

    public IReadOnlyList<SceneObject> Bones { get; }

    /// <summary>For each bone, takes a vertex into that bone's space.</summary>
    public IReadOnlyList<Matrix4x4> InverseBindPoses { get; }
}
