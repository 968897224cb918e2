/*
 * Keeps one skeleton's bone matrices in a uniform buffer. Update runs first in a picture and finds
 * the bounds; the matrices are computed and sent only at the first Bind after it, and later calls
 * in the same picture reuse them. A skeleton that is never bound thus costs no upload.
 */
using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>Where the bones of one skeleton stand, worked out once for all its meshes.</summary>
internal sealed class Pose(GL gl, Skeleton skeleton) : IDisposable
{
    private const int MostBones = 128;
    private const int RowsPerBone = 3;

    // How far flesh, hair and gloves reach beyond the joints, in metres.
    private const float Flesh = 0.35f;

    private readonly GpuBuffer _buffer = new(gl, BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);
    /// <summary>
    /// 384 rows, which limits a skeleton to 128 bones.
    /// </summary>
    private readonly Vector4[] _rows = new Vector4[MostBones * RowsPerBone];
    private long _picture = -1;
    private bool _isUploaded;

    public Bounds Bounds { get; private set; }

    public void Update(long picture)
    {
        if (picture == _picture)
            return;
        (_picture, _isUploaded) = (picture, false);
        var joints = Bounds.Empty;
        for (var i = 0; i < skeleton.Bones.Count; i++)
            joints = joints.With(skeleton.Bones[i].Position);
        // The margin follows the first bone's scale: at twice the size it is 0.7 m. The skeleton
        // needs at least one bone.
        Bounds = joints.Grown(Flesh * skeleton.Bones[0].WorldMatrix.Y.Length());
    }

    public void Bind()
    {
        if (!_isUploaded)
            Upload();
        _buffer.BindAs(UniformBlock.Pose);
    }

    public void Dispose() => _buffer.Dispose();

    private void Upload()
    {
        for (int bone = 0, row = 0; bone < skeleton.Bones.Count; bone++, row += RowsPerBone)
        {
            // Transposing moves the translation into the W of the first three rows; the fourth is
            // then always 0, 0, 0, 1 and is left out.
            var matrix = Matrix4x4.Transpose(skeleton.InverseBindPoses[bone] * skeleton.Bones[bone].WorldMatrix);
            (_rows[row], _rows[row + 1], _rows[row + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }
        _buffer.Fill<Vector4>(_rows);
        _isUploaded = true;
    }
}
