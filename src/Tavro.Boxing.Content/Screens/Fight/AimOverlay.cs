/*
 * Builds the dial out of ring pieces and icons, and gives the ones that change to a
 * PlayerAimIndicator, which the caller receives. The two halves, the shield and the four quarters
 * start inactive; the faint ring, the pointer and the blob do not. Every ring piece comes from
 * Arc, which fills part of a round border and turns it into place.
 */
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Defence;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>The desktop's dial, whose rim shows where the player aims or guards.</summary>
public static class AimOverlay
{
    public const string DialName = "Dial";

    private const float Size = 104;

    /// <param name="aim">For the fighter to carry beside his input.</param>
    public static SceneObject Build(out PlayerAimIndicator aim)
    {
        // The pointer's box is as large as the dial and shares its centre, with the arrow at its
        // top edge, so turning the box carries the arrow round the rim.
        var dial = Box(
                DialName,
                Half("Head", turn: 90).As(out var up),
                Half("Body", turn: -90).As(out var down),
                Box("Guard", Icon(Icons.Shield, 36).Anchored(Anchor.Centre)).Inactive().As(out var guard),
                Quadrants(out var quadrants),
                Box("Pointer", Icon(Icons.MenuUp, 36).Anchored(Anchor.Top, 0, -26))
                    .Anchored(Anchor.Centre)
                    .Sized(Size, Size)
                    .As(out var pointer),
                Box("Blob").Anchored(Anchor.Centre).As(out var blob)
            )
            .Backed(Theme.Disc, Theme.Ground.WithAlpha(0.7f));
        aim = new PlayerAimIndicator
        {
            CursorUI = pointer,
            CursorBlob = blob.Element,
            AreaBackground = guard,
            AreaUp = up,
            AreaDown = down,
            Areas = quadrants,
            SmoothSpeed = 18,
            MinMouseDelta = 4,
        };
        return Screen("Aim", Layer.FightControls, dial.Anchored(Anchor.BottomRight, 48, 40).Sized(Size, Size));
    }

    /// <summary>A faint ring with four quarters to light.</summary>
    internal static SceneObject Quadrants(out QuadrantAreas areas)
    {
        // Unturned, a quarter runs clockwise from the top and so covers the top right. Turning it
        // anticlockwise by 90 brings it to the top left, by 180 to the bottom left and by 270 to
        // the bottom right.
        static SceneObject Quarter(float turn) => Arc(Theme.Blue, 0.25f, turn).Inactive().Object;
        areas = new QuadrantAreas(
            LeftTop: Quarter(90),
            RightTop: Quarter(0),
            LeftBottom: Quarter(180),
            RightBottom: Quarter(270)
        );
        return Box(
            "Quadrants",
            Arc(Theme.Text.WithAlpha(0.12f), 1, 0),
            areas.LeftTop,
            areas.RightTop,
            areas.LeftBottom,
            areas.RightBottom
        );
    }

    /// <summary>
    /// An unturned half covers the right side of the rim. A turn of 90 moves it to the top for the
    /// head, and -90 to the bottom for the body.
    /// </summary>
    private static SceneObject Half(string target, float turn) =>
        Box(target, Arc(Theme.Red, 0.5f, turn), Label(target, Theme.Subheading).Centred()).Inactive();

    /// <summary>A share of the rim that runs clockwise from the top, turned anticlockwise by degrees.</summary>
    private static Image Arc(Color colour, float share, float turn) =>
        Image(
                new Plate(Color.Clear)
                {
                    Radius = Plate.Round,
                    Border = Color.White,
                    BorderWidth = 9,
                },
                colour
            )
            .Filled(Fill.Radial, share)
            .Turned(0, 0, turn);
}
