/*
 * Sizes its element anew on each update. FitToScreen cuts the parent's size down by the safe share
 * and the padding, and Shaped then gives the room that is left the wanted aspect.
 */
using Tavro.Engine.Devices;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>Centres its rectangle in the padded, safe part of its parent, at a given shape.</summary>
public sealed class UIScreenFitter : Widget
{
    private const float Smallest = 0.0001f;

    public enum AspectMode
    {
        None,
        Fit,
        Fill,
    }

    /// <summary>At each side, as a share of the parent's width.</summary>
    public float HorizontalPadding { get; init; } = 0.05f;

    public float VerticalPadding { get; init; } = 0.05f;
    public AspectMode Mode { get; init; } = AspectMode.Fit;
    public float AspectWidth { get; init; } = 16;
    public float AspectHeight { get; init; } = 9;
    public bool UseSafeArea { get; init; } = true;

    public void FitToScreen()
    {
        Element.Anchor = Anchor.Centre;
        if (Object.Parent?.Get<Element>() is not { } parent)
            return;
        var padding = new Vector2(Scalar.Clamp01(HorizontalPadding), Scalar.Clamp01(VerticalPadding));
        // A padding of 0.05 leaves 0.9 of that side, so 1000 becomes 900. Above 0.5 the factor
        // turns negative, and the outer Max makes the room zero.
        var room = Vector2.Max(Vector2.Zero, parent.ActualSize * SafeShare() * (Vector2.One - 2 * padding));
        (Element.Size, Element.Position) = (Shaped(room), Vector2.Zero);
    }

    protected override void OnStart() => Element.Rebuild();

    // Fitting costs no more than finding out whether anything has changed.
    protected override void OnUpdate() => FitToScreen();

    private Vector2 SafeShare()
    {
        var (screen, insets) = (Device.Current.ScreenSize, Device.Current.SafeAreaInsets);
        // Insets over screen size give a plain ratio, which can scale the parent whatever its
        // units. The size check keeps a zero screen out of the division.
        return UseSafeArea && screen is { X: > 0, Y: > 0 }
            ? Vector2.One - new Vector2(insets.X + insets.Z, insets.Y + insets.W) / screen
            : Vector2.One;
    }

    private Vector2 Shaped(Vector2 room)
    {
        if (Mode == AspectMode.None || room.X <= 0 || room.Y <= 0)
            return room;
        // The lower bounds keep a zero height or width in the settings from causing a division by
        // zero here or below.
        var aspect = MathF.Max(Smallest, AspectWidth / MathF.Max(Smallest, AspectHeight));
        // At 16:9, a room of 2000 by 900 is too wide: Fit keeps the height and gives 1600 by 900,
        // Fill keeps the width and gives 2000 by 1125.
        var keepsHeight = (room.X / room.Y > aspect) == (Mode == AspectMode.Fit);
        return keepsHeight ? room with { X = room.Y * aspect } : room with { Y = room.X / aspect };
    }
}
