/*
 * Builds one card per entry of Cities and puts two components on the same root: CityPage, with the
 * background and the pictures by place, and LocationSelector, with the cards and the page. The
 * page is created first because the selector takes it. Card ties a city to its loading place
 * through the world index, so its name and picture come from the same data as the loading screen.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Screens.Loading;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Menus.Cities;
using Tavro.Boxing.World;
using Tavro.Engine.Devices;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The city page: a picture card for each city.</summary>
internal static class CityScreen
{
    /// <summary>
    /// The order here is the order of the cards. Each index must lead to a background type that
    /// LoadingPlaces knows, or Card throws while the page is being built.
    /// </summary>
    private static readonly City[] Cities =
    [
        new(WorldIndex.NewYork, Country.UnitedStates, "Brownstones, neon and a fenced court at dusk."),
        new(WorldIndex.Moscow, Country.Russia, "Red brick and fresh snow on a cold morning."),
        new(WorldIndex.Havana, Country.Cuba, "Pastel arcades and a sea wall at noon."),
    ];

    public static CityPage Build()
    {
        // Made into a list at once, because the layout and the selector must share the same
        // buttons; a lazy query would build a second set of cards for the selector.
        List<LocationSelectable> buttons = [.. Cities.Select(Card)];
        var cards = Cards(buttons).BelowTitle();
        var background = Image(Art.Backdrop, Color.Hex(0x383D52));
        var root = Box(
            "City page",
            background,
            PageTitle("Cities", "Every city has its own street rings, crowd and chat."),
            cards
        );
        // Each place is copied with its first sprite alone, wrapped by Covering, so the entries
        // from LoadingPlaces keep their own lists. A place with no sprites would throw here.
        var page = root.Add(
            new CityPage
            {
                CanvasGroup = root.Group,
                LoaderBackgroundTypeToSprites =
                [
                    .. LoadingPlaces
                        .For(IsPortrait)
                        .Select(place => place with { Sprites = [Covering(place.Sprites[0])] }),
                ],
                BackgroundImage = background,
            }
        );
        root.Add(
            new LocationSelector
            {
                CityPage = page,
                Selections = buttons,
                ControllersCg = cards.Object.Group,
            }
        );
        return page;
    }

    private static LocationSelectable Card(City city)
    {
        // The index gives a background type, and the type picks the place. Flag and remark come
        // from the city, name and picture from the place.
        var type = LoaderService.GetLoaderBackgroundTypeByWorldIndex(city.Index);
        // A card is wide on any screen.
        var place = LoadingPlaces.For(isUpright: false).First(place => place.CityType == type);
        var name = Label(place.LocationName, Theme.Title);
        var frame = Image(Theme.Frame, Theme.Gold);
        var here = Row(
                Icon(Icons.MapMarker, 20, Theme.Ground),
                Label("You are here", Theme.Subheading with { Color = Theme.Ground, Shadow = default })
            )
            .Centred()
            .Backed(Theme.Slanted(Theme.Gold));
        var travel = Row(Icon(Icons.Airplane, 20), Label("Travel", Theme.Subheading)).Centred().Backed(Theme.TabOn);
        // Both labels fill the same box with the gold one on top, so it hides Travel while it is
        // shown.
        var action = Box("Action", travel, here);
        var words = Column(
                Row(Image(Flags.Of(city.Country)).Sized(42, 28), name).Spaced(12),
                Label(city.Remark, Theme.Note).Tinted(Theme.Text),
                IsPortrait ? action.Anchored(Anchor.TopRight, 16, 20).Sized(184, 40) : action.High(48).Inset(top: 8)
            )
            .Spaced(IsPortrait ? 2 : 8)
            .Padded(IsPortrait ? 16 : Theme.Padding)
            .Anchored(Anchor.BottomEdge);
        var face = PictureCard(Covering(place.Sprites[0]), words, frame);
        var button = Pressable(place.LocationName, face).Undimmed();
        // Tied to the button's state: whatever turns a card's button off also marks that city as
        // the current one.
        here.With(new ShownWhile { Condition = () => !button.Interactable });

        // The type argument is needed because the two branches have different types. Mobile tells
        // the chosen card by name colour and the whole frame, as both name backgrounds are the
        // same; on other devices the frame starts at fill 0, so unseen, and can fill from the
        // left.
        return button.Object.Add<LocationSelectable>(
            Device.Current.IsMobile
                ? new MobileLocationSelectable
                {
                    LocationID = city.Index,
                    ButtonReference = button,
                    BackgroundImage = face.Require<Image>(),
                    SelectedStageNameBackground = Theme.Card,
                    UnselectedStageNameBackground = Theme.Card,
                    NameText = name,
                    SelectedNameTextColor = Theme.Gold,
                    UnselectedNameTextColor = Theme.Text,
                    SelectionBackgroundObject = frame.Object,
                }
                : new PCLocationSelectable
                {
                    LocationID = city.Index,
                    ButtonReference = button,
                    BackgroundImage = face.Require<Image>(),
                    NameText = name,
                    SelectionBackgroundImage = frame.Filled(Fill.FromLeft, 0),
                }
        );
    }

    private sealed record City(int Index, Country Country, string Remark);
}
