using Tavro.Boxing.Backend.Accounts;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The pieces that several pages are made of.</summary>
internal static class PageWords
{
    public const float TitleHeight = 76;

    private const float FadeHeight = 104;

    private static readonly Plate Mount = new(Theme.Ground)
    {
        Radius = Theme.Radius,
        Border = Theme.Line,
        BorderWidth = 1,
    };

    public static float PageMargin => IsPortrait ? 16 : 40;
    private static float FootHeight => IsPortrait ? 72 : 112;

    /// <summary>The line at a page's top left. With a button, it leads back.</summary>
    public static StackLayout PageTitle(string title, string? remark = null, Button? back = null) =>
        Row(
                back,
                Heading(title, Theme.Title with { Size = IsPortrait ? 32 : 38 }),
                remark is null || IsPortrait ? null : Label(remark, Theme.Note).Inset(left: 8, top: 8)
            )
            .Spaced(12)
            .Anchored(Anchor.TopLeft, PageMargin, 4)
            .High(TitleHeight - 4);

    public static Button BackButton() => IconButton(Icons.ChevronLeft, size: 44).Named("Back");

    /// <summary>What a win pays. A guest is paid nothing.</summary>
    public static StackLayout Winnings(Purse purse) =>
        GuestModeManager.IsGuestMode
            ? Row(Icon(Art.Coin, 24), Label("Sign in to be paid for wins", Theme.Note))
            : Row(
                Label("A win pays", Theme.Caption).Tinted(Theme.Note.Color),
                Icon(Art.Coin, 24),
                Label($"{purse.Win.Gold}", Theme.Number),
                Icon(Icons.StarFourPoints, 24, Theme.Blue),
                Label($"{purse.Win.Experience} EXP", Theme.Number)
            );

    /// <summary>What lies under the title, inside the margins.</summary>
    public static T BelowTitle<T>(this T part)
        where T : Part => part.Inset(PageMargin, TitleHeight, PageMargin, IsPortrait ? 16 : 32);

    /// <summary>Side by side, or one over the other on an upright phone, all equally large.</summary>
    public static StackLayout Cards(IEnumerable<Part> cards) =>
        (IsPortrait ? Column() : Row())
            .Aligned(Align.Start, Align.Stretch)
            .Spaced(IsPortrait ? 12 : 24)
            .With([.. cards.Select(card => card.Flexible())]);

    /// <summary>A card whose picture fades into a dark foot, for the words that stand there.</summary>
    public static SceneObject PictureCard(Sprite picture, params ReadOnlySpan<Part?> parts) =>
        Box(
                "Face",
                Image(picture).Inset(2, 2, 2, FootHeight),
                Image(Theme.Scrim(0, 1))
                    .Anchored(Anchor.BottomEdge, 0, FootHeight - 1)
                    .High(FadeHeight)
                    .Inset(left: 2, right: 2)
            )
            .With(parts)
            .Backed(Mount);

    /// <summary>A picture that fills its rectangle, cut to it.</summary>
    public static Sprite Covering(Sprite picture) =>
        picture is TextureSprite texture ? new TextureSprite(() => texture.Texture) { Covers = true } : picture;
}
