/*
 * Builds a single page of three cards, each trying out menu components that are wired up here by
 * hand. Each card follows the same path: it makes the labels, buttons and groups first, hands them
 * to a controller or view through its initializer, then puts that component and its parts into the
 * card. The components and the visible parts thus share the same objects, and what a controller
 * changes shows at once. The small builders at the end of each chain return either a part or the
 * component added to it.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Upgrades;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Boxing.Menus.SignIn;

namespace Tavro.Boxing.Workshop.Helpers;

/// <summary>The pieces of the menus that no page of the game shows.</summary>
public static class WidgetsScene
{
    /// <summary>
    /// How many champions are offered, counted from the start of Champions.All; Take yields fewer
    /// if the list is shorter.
    /// </summary>
    private const int FreeBoxers = 2;

    /// <summary>
    /// One swatch is made for each entry, in this order, and the same colour both paints it and
    /// becomes its SelectedColor.
    /// </summary>
    private static readonly (string Name, Color Colour)[] Hair =
    [
        ("Black", Color.Hex(0x1B1512)),
        ("Brown", Color.Hex(0x6B4226)),
        ("Ginger", new Color(1, 0.5f, 0)),
        ("Blond", Color.Hex(0xE6C878)),
    ];

    public static IEnumerable<Part> Build() => [Page("Widgets", NewPlayer(), Upgrades(), FadingButton())];

    private static StackLayout NewPlayer()
    {
        // These arrays are built once and used twice, in the form's layout and in the controller's
        // lists, so the controller works on the very views that the form shows.
        CharacterViewToModel[] boxers = [.. Champions.All.Take(FreeBoxers).Select(Boxer)];
        ColorChoiceView[] swatches = [.. Hair.Select(hair => Swatch(hair.Name, hair.Colour))];
        var nickname = Field("Nickname", Icons.Account).High(ButtonHeight);
        var objection = Label(Theme.Note).Tinted(Theme.Red);
        var form = Column(
            Row([.. boxers.Select(boxer => boxer.CharModel), .. boxers.Select(boxer => boxer.CharView.Flexible())]),
            Split(swatches),
            nickname,
            objection
        );
        // The form has to exist by now, since its group goes into PopUpCgList. The Continue button
        // is made here but belongs to no layout until it is added to the form below.
        var choice = new CharacterSelectionController
        {
            PopUpCgList = [form.Object.Group],
            CharsRelationList = boxers,
            ColorChoicesViewList = swatches,
            InputField = nickname,
            InputErrorText = objection,
            RestrictedWords = ["admin", "referee"],
            ContinueButton = Button("Continue", tone: Tone.Main, height: ButtonHeight),
        };
        // Called only after the initializer, which supplies the swatches that it works on.
        choice.InitializeColorChoices();
        form.With(Split(Tool("Check name", () => choice.ValidateNickname()), choice.ContinueButton));
        // The controller and the last two tools are placed beside the form, not in it, so they do
        // not share the visibility of the form's group and "Choose again" does not vanish with it.
        return Card(
            "New player",
            choice,
            form,
            Spacer(),
            Reading("Stored hair", () => PlayerProperties.CharacterHairColorCode ?? "–"),
            Tool("Choose again", choice.Show)
        );
    }

    private static CharacterViewToModel Boxer(Champion champion)
    {
        // The mark that comes out is the frame's group, which the card receives as its
        // SelectedVisualsCG.
        var button = Choice(champion.Name, Label(champion.Name, Theme.Strong).Centred(), out var mark);
        var card = new CharacterView
        {
            CharacterID = champion.Id,
            ReferenceButton = button,
            SelectedVisualsCG = mark,
        };
        return new(button.Object.Add(card), Image(new TextureSprite(Portraits.Of(champion))).Sized(48, 48).Object);
    }

    private static ColorChoiceView Swatch(string name, Color colour)
    {
        // The inset leaves a rim of 8 around the colour, where the tile and the gold frame can be
        // seen.
        var button = Choice(name, Image(new Plate(colour) { Radius = 4 }).Inset(8), out var mark);
        var swatch = new ColorChoiceView
        {
            SelectedColor = colour,
            ReferenceButton = button,
            SelectedVisualsCG = mark,
        };
        return button.Object.Add(swatch);
    }

    private static Button Choice(string name, Part content, out CanvasGroup mark)
    {
        // The frame starts out hidden, so nothing looks chosen until whoever receives the mark
        // shows it.
        var frame = Image(Theme.Frame, Theme.Gold).Grouped(out mark, isVisible: false);
        return Pressable(name, Box("Face", content, frame).Backed(Theme.Tile)).High(48);
    }

    private static StackLayout Upgrades()
    {
        var upgrades = new UpgradeController
        {
            StarUpgradeDescriptionView = Price("Next star"),
            LevelUpUpgradeDescriptionView = Price("Next level"),
        };
        // The second numbers differ, 2 and 0, so the card also covers a ticket with a zero in it.
        upgrades.Initialize(new ItemUpgradeTicket(400, 2), new ItemUpgradeTicket(150, 0));
        return Card(
            "Upgrades",
            upgrades,
            Paragraph("The server sells no upgrades, so these only log their price.", Theme.Note),
            upgrades.StarUpgradeDescriptionView,
            Tool("Add a star", upgrades.UpgradeCurrentWearStar, Tone.Gold),
            upgrades.LevelUpUpgradeDescriptionView,
            Tool("Level up", upgrades.UpgradeCurrentItemLevel, Tone.Gold)
        );
    }

    private static UpgradeDescriptionView Price(string upgrade)
    {
        // The view below gets the same two labels that this row already displays, so the amounts
        // it writes need no further wiring.
        var row = Row(Label(upgrade, Theme.Caption).Flexible(), Coins(out var gold), Gems(out var gems));
        var price = new UpgradeDescriptionView { SoftCurrencyValueLabel = gold, AdditionalCurrencyValueLabel = gems };
        return row.Object.Add(price);
    }

    private static StackLayout FadingButton()
    {
        // The bell is made first because the fade needs its group. The switch is a button of its
        // own, since a faded bell takes no clicks and could not bring itself back.
        var bell = Tool("Ring the bell", () => Log.Info("Ding"), Tone.Blue).Undimmed();
        var fade = new ButtonAutoFade { CanvasGroup = bell.Object.Group };
        return Card(
            "Fading button",
            Paragraph("It is half transparent while it takes no clicks.", Theme.Note),
            bell.With(fade),
            Tool("Switch it", fade.ChangeVisibleToggle)
        );
    }
}
