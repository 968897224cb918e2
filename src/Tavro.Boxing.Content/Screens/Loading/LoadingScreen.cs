/*
 * Builds the loading screen as one layered scene and hands its changing parts to a LoadingCanvas,
 * which the LoaderService on the outer node holds. The name and hint start empty, so their words
 * come later, through that canvas. SlowZoom works on the same picture and on the caption's group,
 * so picture, name and hint fade together while the logo and spinner stay lit.
 */
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Menus.Fitting;

namespace Tavro.Boxing.Content.Screens.Loading;

/// <summary>A picture of the place ahead, with its name and a hint.</summary>
public static class LoadingScreen
{
    public static void Prepare() => _ = LoadingPlaces.For(IsPortrait);

    public static SceneObject Build()
    {
        var margin = IsPortrait ? Theme.ScreenMargin : 56;
        var picture = Backdrop();
        var name = Heading("", Theme.Hero with { Size = IsPortrait ? 64 : 84 });
        var hint = Paragraph("", Theme.Body with { Size = 20, Shadow = Theme.Shadow });
        var waiting = Row(Label("Loading", Theme.Subheading), Spinner(26)).Spaced(12);
        // Lifted by 112 in portrait to clear the waiting row at the bottom right; in landscape the
        // hint stops 280 short of the right edge instead.
        var caption = Column(
                name,
                Row(Badge("Tip", Theme.Red), hint.Flexible()).Spaced(12).Inset(right: IsPortrait ? 0 : 280)
            )
            .Spaced(12)
            .Anchored(Anchor.BottomEdge, 0, IsPortrait ? 112 : margin)
            .Inset(left: margin, right: margin);

        var screen = Screen(
            "Loading screen",
            Layer.Loading,
            Backdrop(new Plate(Theme.Ground)),
            picture,
            Image(Theme.Scrim(0, 0.96f)).Anchored(Anchor.Span(0, 0, 1, 0.42f)),
            Logo(200).Anchored(Anchor.TopLeft, margin - 16, Theme.Padding),
            caption,
            waiting.Anchored(Anchor.BottomRight, margin, margin),
            new Curtain(),
            new SlowZoom { Picture = picture, Caption = caption.Object.Group }
        );
        // Added after the screen is built, since the stretch needs the elements of both.
        picture.With(
            new FullscreenImageStretch { ImageRectTransform = picture.Element, CanvasRectTransform = screen.Element }
        );
        var canvas = new LoadingCanvas(
            screen,
            picture,
            name.Object.Require<Label>(),
            hint,
            LoadingPlaces.For(IsPortrait)
        );
        return Node("Loader", new LoaderService { Mobile = canvas }, screen);
    }
}
