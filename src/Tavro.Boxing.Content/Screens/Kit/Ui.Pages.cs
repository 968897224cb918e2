namespace Tavro.Boxing.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>The ground of a full-screen page. It stops the pointer, and spares the drawing of the world behind.</summary>
    public static Image Backdrop(Sprite? picture = null) =>
        new Image { Sprite = picture ?? Art.Backdrop, IsOpaque = true }
            .OnNode("Backdrop")
            .Blocking();

    /// <summary>Darkens what lies behind a dialogue, and stops the pointer.</summary>
    public static Image Dim() => Image(null, Theme.Ground.WithAlpha(0.8f)).Named("Dim").Blocking();

    /// <summary>The strip along a page's top: something to go back with, its title, and whatever stands at the right.</summary>
    public static StackLayout Header(string title, Part? back = null, params ReadOnlySpan<Part?> trailing) =>
        Row(
                Divider().Anchored(Anchor.BottomEdge),
                back,
                Heading(title, Theme.Title with { Size = IsPortrait ? 30 : 38 }),
                Spacer()
            )
            .With(trailing)
            .Named("Header")
            .Spaced(2 * Theme.Gap)
            .Padded(IsPortrait ? 2 * Theme.Gap : Theme.ScreenMargin, 0)
            .Backed(null, Theme.Ground.WithAlpha(0.7f))
            .Anchored(Anchor.TopEdge)
            .High(Theme.HeaderHeight);

    public static Image Logo(float width) => Image(Art.Logo).Sized(width, width / Art.LogoAspect);
}
