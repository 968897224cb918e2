namespace Tavro.Engine.Graphics.Modelling;

/// <summary>Nested placements: what is built inside a <c>using</c> is given in that placement's space.</summary>
public sealed class TransformStack
{
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>Takes normals along with <see cref="Matrix"/>, though not at unit length.</summary>
    public Matrix4x4 NormalMatrix { get; private set; } = Matrix4x4.Identity;

    public bool IsMirrored { get; private set; }

    public Scope Push(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var outer = Matrix;
        Set(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position)
                * outer
        );
        return new Scope(this, outer);
    }

    private void Set(Matrix4x4 matrix)
    {
        Matrix = matrix;
        NormalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        IsMirrored = matrix.GetDeterminant() < 0;
    }

    /// <summary>Returns to the outer placement when disposed.</summary>
    public readonly struct Scope(TransformStack stack, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => stack.Set(outer);
    }
}
