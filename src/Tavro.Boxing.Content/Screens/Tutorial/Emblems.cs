/*
 * Draws the coach's round emblems: Of centres an icon on a coloured disc, and Mouse composes a
 * mouse with one blinking button. Both finish in Disc, which sets the size and the shaded plate.
 */
using Tavro.Boxing.Content.Screens.Tutorial.Motion;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>The round pictures at the head of the coach's cards.</summary>
internal static class Emblems
{
    /// <summary>
    /// The three shapes share one coordinate space and fit only when drawn in the same rectangle.
    /// The buttons mirror each other about x = 12, with a gap of 1 between them and above the body.
    /// </summary>
    private static readonly VectorSprite MouseBody = new("M5.5 11.5H18.5V15.5A6.5 6.5 0 0 1 5.5 15.5Z");
    private static readonly VectorSprite LeftButton = new("M5.5 10.5V8.5A6.5 6.5 0 0 1 11.5 2V10.5Z");
    private static readonly VectorSprite RightButton = new("M18.5 10.5V8.5A6.5 6.5 0 0 0 12.5 2V10.5Z");

    private static float Size => IsPortrait ? 64 : 80;

    /// <summary>
    /// The icon fills 68% of the disc: about 44 of 64 in portrait, 54 of 80 otherwise.
    /// </summary>
    public static SceneObject Of(Icons icon, Color colour) =>
        Disc(colour, Icon(icon, Size * 0.68f).Anchored(Anchor.Centre));

    /// <summary>A mouse with one button lit, which the icons cannot tell apart at a glance.</summary>
    public static SceneObject Mouse(bool isLeftButton) =>
        Disc(
            Theme.Line,
            Box(
                    "Mouse",
                    Image(MouseBody, Theme.Muted),
                    Image(isLeftButton ? RightButton : LeftButton, Theme.Muted),
                    Image(isLeftButton ? LeftButton : RightButton, Theme.Gold).With(new CanvasGroup(), Looping.Blink())
                )
                .Inset(6)
        );

    private static SceneObject Disc(Color colour, Part face) =>
        Box("Emblem", face).Backed(new Plate(colour * 1.1f, colour * 0.65f) { Radius = Plate.Round }).Sized(Size, Size);
}
