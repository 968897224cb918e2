namespace Tavro.Boxing.Content.Screens.Kit;

public static partial class Ui
{
    private const float SheetSlant = 0.08f;

    /// <summary>The ground of a full-screen page. It stops the pointer, and spares the drawing of the world behind.</summary>
    public static Image Backdrop(Sprite? picture = null) =>
        new Image { Sprite = picture ?? Art.Backdrop, IsOpaque = true }
            .OnNode("Backdrop")
            .Blocking();

    /// <summary>Darkens what lies behind a dialogue, and stops the pointer.</summary>
    public static Image Dim() => Image(null, Theme.Night.WithAlpha(0.72f)).Named("Dim").Blocking();

    /// <summary>A menu that leaves the game in sight: down the right side, or across the middle of an upright screen.</summary>
    public static SceneObject SideSheet(params ReadOnlySpan<Part?> parts)
    {
        const float width = 384;
        var menu = Column(parts).Spaced(12).Anchored(Anchor.Centre).Wide(width);
        if (IsPortrait)
            return Box(
                "Side sheet",
                Dim(),
                menu.Padded(Theme.Padding).Backed(Theme.Card).Wide(width + 2 * Theme.Padding)
            );

        return Box(
            "Side sheet",
            Image(Plate.Plain, Color.Clear).Blocking(),
            Slab(new Plate(Theme.Blue) { Slant = SheetSlant }, 556),
            Slab(new Plate(Theme.Red) { Slant = SheetSlant }, 544),
            Slab(new Plate(Theme.Raised, Theme.Ground) { Slant = SheetSlant }, 528),
            menu.Anchored(Anchor.Right, 48)
        );

        // It starts off the screen, so that only its left edge is seen to lean.
        static Image Slab(Plate plate, float reach) => Image(plate).Anchored(Anchor.RightEdge, -reach).Wide(2 * reach);
    }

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
