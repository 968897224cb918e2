/*
 * Stores an object's place relative to its parent, and works out the world matrix and rotation
 * from it only when they are read. Changing a local value marks the object and its descendants
 * stale; the next read refreshes the ancestors first and caches the result. The world setters
 * convert to the parent's space and write the local values, which stay the single source.
 */
namespace Tavro.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isPlacementStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    /// <summary>Takes points from the object's space into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPlacement();
            return ref _worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPlacement();
            return _worldRotation;
        }
        // Undoes the parent's turn: under a parent at 90 degrees about the vertical, a world turn
        // of 120 is stored as 30. Normalizing keeps rounding errors from building up.
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public void SetPlacement(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A scale of zero on some axis leaves the matrix without an inverse, and every point then maps
    /// to the origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    // A stale object's descendants are always stale too, so the walk can stop at the first one.
    private void InvalidatePlacement()
    {
        if (_isPlacementStale)
            return;
        _isPlacementStale = true;
        foreach (var child in _children)
            child.InvalidatePlacement();
    }

    private void RefreshPlacement()
    {
        if (!_isPlacementStale)
            return;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Row vectors apply the left matrix first: local (1, 0, 0) under an unrotated parent at
        // (5, 0, 0) with scale 2 lands at (7, 0, 0). Reading the parent refreshes it, so a fresh
        // object never has a stale ancestor.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Quaternions apply the right factor first, hence the reverse order. Scale has no part in
        // this.
        _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _isPlacementStale = false;
    }
}
