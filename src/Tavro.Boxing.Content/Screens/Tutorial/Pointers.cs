using Tavro.Boxing.Content.Screens.Tutorial.Motion;
using Tavro.Boxing.Fight.Controls;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>The gold rings, arrows and moving fingers that show the player where to look. A side is -1 for left and 1 for right.</summary>
internal static class Pointers
{
    private const float ArrowSize = 56;
    private const float SwipeLength = 300;

    /// <summary>The share of the screen's height at which swipes are shown: clear of the cards and of the buttons.</summary>
    private static float SwipeHeight => IsPortrait ? 0.45f : 0.44f;

    /// <summary>A pulsing ring round the round control of that name.</summary>
    public static SceneObject Ring(string control) =>
        Pinned.To(
            control,
            Image(Theme.Ring, Theme.Gold).Inset(-5),
            Image(Theme.Ring, Theme.Gold).Inset(-5).With(new CanvasGroup(), Looping.Ripple())
        );

    public static SceneObject AtControl(string control) => Ring(control).With(Arrow(Anchor.Top, -Vector2.UnitY));

    public static SceneObject AtGlove(string button, float side) =>
        Ring(button).With(Arrow(side < 0 ? Anchor.Right : Anchor.Left, side * Vector2.UnitX));

    /// <summary>The arrow stands towards the middle of the screen, where no other bar lies below the longest.</summary>
    public static SceneObject AtBar(string bar, float side) =>
        Pinned.To(
            bar,
            Image(Theme.Frame, Theme.Gold).Inset(-4),
            Arrow(Anchor.Point(0.5f - side * 0.3f, 0), Vector2.UnitY)
        );

    public static SceneObject SwipeAcross(float towards) => Swipe(towards * Vector2.UnitX, 0.5f);

    public static SceneObject SwipeUp(float side) => Swipe(Vector2.UnitY, 0.5f + side * 0.25f);

    /// <summary>The line that parts swipes to the head from those to the body.</summary>
    public static SceneObject BeltLine()
    {
        StackLayout Sign(Icons arrow, string target, float rise) =>
            Row(Icon(arrow, 24, Theme.Gold), Label(target, Theme.Subheading))
                .Padded(16, 0)
                .Backed(Theme.SlantedGlass)
                .High(32)
                .Anchored(IsPortrait ? Anchor.Centre : Anchor.Right, 0, rise);

        var height = 1 - PlayerInputMobile.HeadShare;
        return Box(
                "Belt line",
                Image(null, Theme.Gold),
                Sign(Icons.ChevronUp, "Head", 22),
                Sign(Icons.ChevronDown, "Body", -22)
            )
            .Anchored(Anchor.Span(0, height, 1, height))
            .Inset(left: 128, right: 128)
            .High(3);
    }

    /// <summary>An arrow outside one edge of its parent, which points inwards.</summary>
    private static SceneObject Arrow(Anchor edge, Vector2 heading)
    {
        var arrow = Box(
            "Arrow",
            Image(Icons.ArrowRightBold.Sprite, Theme.Ground).Scaled(1.25f),
            Image(Icons.ArrowRightBold.Sprite, Theme.Gold)
        );
        var place = -heading * ArrowSize * 0.65f;
        return Box("Arrow's place", arrow.Turned(0, 0, DegreesOf(heading)).With(Looping.Bob(-heading * 12)))
            .Anchored(edge with { Pivot = Anchor.Centre.Pivot }, place.X, place.Y)
            .Sized(ArrowSize, ArrowSize);
    }

    private static SceneObject Swipe(Vector2 heading, float across)
    {
        var trail = new Plate(Theme.Gold.WithAlpha(0.15f), Theme.Gold) { Radius = Plate.Round, Shade = Shade.Across };
        var track = Box(
                "Track",
                Image(trail).Inset(left: 16, top: 22, right: 16, bottom: 22),
                Icon(Icons.ChevronRight, 96, Theme.Gold).Anchored(Anchor.Right, -36)
            )
            .Backed(new Plate(Theme.Ground.WithAlpha(0.6f)) { Radius = Plate.Round });
        var finger = Box(
            "Finger",
            Image(Theme.Disc, Theme.Gold),
            Icon(Icons.HandPointingUp, 84, Theme.Ground).Anchored(Anchor.Centre, 8, -36),
            Icon(Icons.HandPointingUp, 72).Anchored(Anchor.Centre, 8, -36),
            new CanvasGroup(),
            Looping.Swipe(heading * (SwipeLength - 64))
        );
        return Box(
                "Swipe",
                track.Anchored(Anchor.Centre).Sized(SwipeLength, 56).Turned(0, 0, DegreesOf(heading)),
                finger.Anchored(Anchor.Centre).Sized(36, 36)
            )
            .Anchored(Anchor.Span(across, SwipeHeight, across, SwipeHeight));
    }

    private static float DegreesOf(Vector2 heading) => MathF.Atan2(heading.Y, heading.X) * Scalar.RadiansToDegrees;
}
