using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Engine.Interface;

/// <summary>
/// An interface that hangs at its object's place in the world, faces the main camera and shrinks with distance. It
/// lies under every screen, and nothing in the world hides it.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas() => SortOrder = -100;

    public float MetresPerUnit { get; set; } = 0.006f;

    /// <summary>Metres. Nearer than this it grows no more, and fades away towards the camera.</summary>
    public float NearestFullSize { get; init; } = 2;

    /// <summary>The distance in metres at which it has faded away.</summary>
    public float Range { get; set; } = 40;

    /// <summary>Whether it slides inwards rather than come nearer the left or right edge of the screen than the margin.</summary>
    public bool KeepsWithinSides { get; init; }

    /// <summary>Pixels kept clear at either side.</summary>
    public float SideMargin { get; init; }

    /// <summary>What is kept within the sides, while it is shown: by default the whole canvas.</summary>
    public Element? Kept { get; init; }

    internal override float Depth => Camera.Main is { } camera ? Vector3.Transform(Object.Position, camera.View).Z : 0;

    internal override float Place()
    {
        var depth = Depth;
        if (Camera.Main is not { } camera || depth <= camera.Near || depth >= Range)
            return 0;

        var screen = Device.Current.ScreenSize;
        var point = camera.WorldToScreen(Object.Position, screen).AsVector2();
        var metresSeen =
            2 * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2) * MathF.Max(depth, NearestFullSize);
        Element.PlaceByAnchor(Vector2.Zero);
        var placement = Matrix3x2.CreateScale(MetresPerUnit * screen.Y / metresSeen) with { Translation = point };
        Element.Project(placement);
        if (KeepsWithinSides && (Kept ?? Element) is { Object.IsActive: true } kept)
        {
            var bounds = kept.ScreenBounds;
            var (left, right) = (SideMargin - bounds.Min.X, bounds.Max.X - (screen.X - SideMargin));
            placement.M31 += left > 0 && right > 0 ? (left - right) / 2 : MathF.Max(left, 0) - MathF.Max(right, 0);
            Element.Project(placement);
        }
        return Scalar.InverseLerp(Range, Range * 0.8f, depth) * Scalar.InverseLerp(0, NearestFullSize / 2, depth);
    }
}
