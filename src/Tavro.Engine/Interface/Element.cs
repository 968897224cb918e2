using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface;

/// <summary>
/// An object's rectangle in an interface, in canvas units with Y upwards. The object's local scale and its turn about
/// Z apply around the pivot. An object without one simply fills its parent.
/// </summary>
public sealed class Element : Component
{
    private Rect _rect;

    public Anchor Anchor { get; set; } = Anchor.Fill;

    /// <summary>The shift from where the anchor, or a layout group, puts it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size asked for. A side of 0 stretches if the anchor does, and otherwise fits the content.</summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Edges Margin { get; set; }

    /// <summary>In a row or column, its share of the spare room.</summary>
    public float Flex { get; set; }

    /// <summary>Whether it keeps to its anchor inside a layout group.</summary>
    public bool IsFloating { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The size it got at the last layout.</summary>
    public Vector2 ActualSize => _rect.Size;

    /// <summary>The pixels it took at the last layout.</summary>
    public Rect ScreenBounds { get; private set; }

    public Vector2 ScreenCentre => ScreenBounds.Centre;

    /// <summary>Takes points from its bottom-left corner to screen pixels.</summary>
    internal Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;

    private Matrix3x2 ParentMatrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Lays out at once what would otherwise wait for the end of the frame.</summary>
    public void Rebuild() => UserInterface.Current.LayOut();

    /// <summary>A screen point in canvas units from its bottom-left corner.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Undo(Matrix, screenPoint);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public bool Contains(Vector2 screenPoint) => new Rect(Vector2.Zero, ActualSize).Contains(ToLocal(screenPoint));

    /// <summary>Shifts it so that its centre lies on a screen point.</summary>
    public void CentreOn(Vector2 screenPoint)
    {
        Rebuild();
        Position += Undo(ParentMatrix, screenPoint) - Undo(ParentMatrix, ScreenCentre);
    }

    internal Vector2 Measure(float width)
    {
        if (Size is { X: > 0, Y: > 0 })
            return Size;
        var content = Object.Get<IMeasurable>()?.Measure(Size.X > 0 ? Size.X : width) ?? default;
        return new Vector2(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);
    }

    internal void PlaceByAnchor(Vector2 parentSize)
    {
        var area = new Rect(Anchor.Min * parentSize, Anchor.Max * parentSize).Shrunk(Margin);
        var size = Size;
        if (size.X <= 0)
            size.X = Anchor.Min.X < Anchor.Max.X ? area.Size.X : Measure(float.PositiveInfinity).X;
        if (size.Y <= 0)
            size.Y = Anchor.Min.Y < Anchor.Max.Y ? area.Size.Y : Measure(size.X).Y;
        var corner = area.Min + (area.Size - size) * Anchor.Pivot;
        _rect = new Rect(corner, corner + size);
    }

    internal void PlaceInCell(Rect area, Vector2 fromTopLeft, Vector2 size)
    {
        var corner = new Vector2(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - size.Y);
        _rect = new Rect(corner, corner + size).Shrunk(Margin);
    }

    internal void Project(in Matrix3x2 parent)
    {
        var (scale, turn, pivot) = (Object.LocalScale, Object.LocalRotation, ActualSize * Anchor.Pivot);
        var local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
        // Only the roll shows, so that a world canvas stays upright whichever way its object looks.
        if (turn.Z != 0)
            local *= Matrix3x2.CreateRotation(turn.EulerAngles.Z * Scalar.DegreesToRadians, pivot);
        local.Translation += _rect.Min + Position;
        (ParentMatrix, Matrix) = (parent, local * parent);

        var half = ActualSize / 2;
        var reach =
            Vector2.Abs(new(Matrix.M11, Matrix.M12)) * half.X + Vector2.Abs(new(Matrix.M21, Matrix.M22)) * half.Y;
        ScreenBounds = new Rect(ToScreen(half) - reach, ToScreen(half) + reach);
    }

    private static Vector2 Undo(in Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : -Vector2.One;
}
