namespace Tavro.Engine.Graphics.Meshes;

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
