/*
 * Puts the character page together around one CharacterPageSelectionController, which gets the
 * presets, the picker, the info controller and the five things that can stand in the action slot.
 * Information runs before it because the controller needs its result, and the facts it hands out
 * go into the panel later. The page component is added last, as it needs the root's group and the
 * finished controller.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Menus.Champions;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Devices;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The character page: the champions, the chosen one on his pedestal, and his story.</summary>
internal static class CharacterScreen
{
    private const float ActionHeight = 64;

    public static CharacterPage Build()
    {
        var picker = ChampionParts.Picker(out var stage);
        var info = Information(out var facts);
        // The same text object goes into the Buy button and to the controller as CostText, so a
        // price written there shows on the button.
        var cost = Shadowed(Theme.Heading with { Size = 30 });
        var controller = new CharacterPageSelectionController
        {
            ChampionSelectionInfoList = [.. ChampionParts.Presets.Select(preset => new ChampionSelectionInfo(preset))],
            Picker = picker,
            CharacterInfoController = info,
            BuyButton = Buy(cost),
            CostText = cost,
            SelectButton = Button("Select", tone: Tone.Main, icon: Icons.BoxingGlove, height: ActionHeight),
            AppliedMark = Row(Icon(Icons.CheckCircle, 28, Theme.Green), Label("Your boxer", Theme.Heading))
                .Centred()
                .Backed(Theme.SlantedGlass)
                .Object,
            GuestOffer = Button(
                "Sign in to unlock",
                AuthenticationManager.Logout,
                Tone.Gold,
                Icons.Login,
                ActionHeight
            ).Object,
            RetryButton = Button("No connection: try again", icon: Icons.WifiOff, height: ActionHeight),
        };
        // The five choices share the space of one box, so they overlap unless the others are
        // hidden.
        var actions = Box(
            "Actions",
            controller.BuyButton,
            controller.SelectButton,
            controller.AppliedMark,
            controller.GuestOffer,
            controller.RetryButton
        );
        // The biography comes last so that its dimmed background covers the rest of the page. It
        // is null where the story isn't folded, and then adds nothing.
        var root = Box(
            "Character page",
            controller,
            info,
            stage,
            PageTitle("Boxers"),
            ChampionParts.Facts(actions, facts),
            info.BioBackground
        );
        return root.Add(new CharacterPage { CanvasGroup = root.Group, SelectionController = controller });
    }

    private static Button Buy(ShadowedText cost)
    {
        var button = Button("Buy", tone: Tone.Blue, height: ActionHeight);
        // The coin and price go into the caption's own parent, so they stand next to the word. The
        // caption must already have been attached to one.
        button.Caption.Object.Parent!.With(Icon(Art.Coin, 32).Inset(left: 8), cost);
        return button;
    }

    private static CharacterInfoController Information(out Part[] facts)
    {
        var nameAndBars = ChampionParts.NameAndBars(out var title, out var bars);
        title.With(
            Row(Image().Sized(30, 20).As(out var flag), Label(Theme.Caption).Tinted(Theme.Text).As(out var record))
                .Inset(top: 4)
        );

        // Goes by the device and not by IsPortrait, so a mobile held sideways folds the story too.
        var isFolded = Device.Current.IsMobile;
        var story = Paragraph("", isFolded ? Theme.Body with { Size = 19 } : Theme.Note);
        var open = isFolded ? Button("Story", icon: Icons.BookOpenVariant, height: 44) : null;
        var close = isFolded ? IconButton(Icons.Close, size: 44).Named("Close story") : null;
        // Starts at scale 0 inside an inactive box, so the story stays out of sight at first.
        var panel = isFolded
            ? Panel("Story", Row(Heading("His story"), Spacer(), close), story)
                .Anchored(Anchor.Centre)
                .Wide(492)
                .Scaled(0)
            : null;
        // When folded, the button that opens the story takes a place in the panel; otherwise the
        // story itself sits between title and bars at a fixed height of 122.
        facts = open is null ? [title, story.High(122), bars] : [title, bars, open];
        return new CharacterInfoController
        {
            NameAndBars = nameAndBars,
            CountryImage = flag,
            ProRecordText = record,
            ChampBioView = story.Object.Add(new ChampBioView { BioObject = panel?.Object, BioText = story }),
            BioBackground = panel is null ? null : Box("Biography", Dim(), panel).Inactive(),
            BioOpenButton = open,
            BioCloseButton = close,
        };
    }
}
