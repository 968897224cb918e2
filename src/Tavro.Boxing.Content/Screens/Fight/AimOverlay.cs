using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Defence;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>The desktop's dial that shows where the player aims or guards.</summary>
public static class AimOverlay
{
    private const float Size = 96;

    /// <param name="aim">For the fighter to carry beside his input.</param>
    public static SceneObject Build(out PlayerAimIndicator aim)
    {
        var dial = Box(
            "Dial",
            Image(Theme.Glass).As(out var background),
            Area(Anchor.Span(0, 0.5f, 1, 1), Theme.Red).As(out var up),
            Area(Anchor.Span(0, 0, 1, 0.5f), Theme.Red).As(out var down),
            Quadrants(out var quadrants),
            Box("Pointer", Icon(Icons.MenuUp, 32).Anchored(Anchor.Top))
                .Anchored(Anchor.Centre)
                .Sized(Size, Size)
                .As(out var pointer),
            Icon(Theme.Disc, 10).Anchored(Anchor.Centre).As(out var blob)
        );
        aim = new PlayerAimIndicator
        {
            CursorUI = pointer,
            CursorBlob = blob.Element,
            AreaBackground = background.Object,
            AreaUp = up,
            AreaDown = down,
            Areas = quadrants,
            SmoothSpeed = 18,
            MinMouseDelta = 4,
        };
        return Screen("Aim", Layer.FightControls, dial.Anchored(Anchor.Bottom, 0, 32).Sized(Size, Size));
    }

    internal static SceneObject Quadrants(out QuadrantAreas areas)
    {
        areas = new QuadrantAreas(Quadrant(0, 0.5f), Quadrant(0.5f, 0.5f), Quadrant(0, 0), Quadrant(0.5f, 0));
        return Box("Quadrants", areas.LeftTop, areas.RightTop, areas.LeftBottom, areas.RightBottom);

        static SceneObject Quadrant(float x, float y) => Area(Anchor.Span(x, y, x + 0.5f, y + 0.5f), Theme.Blue);
    }

    private static SceneObject Area(Anchor span, Color color) =>
        Image(null, color.WithAlpha(0.5f)).Anchored(span).Inactive().Object;
}
