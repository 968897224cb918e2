/*
 * Turns the champion list and the skin catalogue into presets, and builds the parts a champion
 * page is put together from. Picker makes the pedestal view and an empty grid, and passes on
 * Portrait as the factory for what goes into that grid. NameAndBars makes the labels and bars with
 * the controller that holds them, and Facts lays such parts out beside the pedestal. The caller
 * has to place what comes back through the out parameters.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Screens.SignIn;
using Tavro.Boxing.Menus.Champions;
using Tavro.Protocol.Economy;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The champions as the pages show them: presets, portraits, the pedestal and the bars.</summary>
internal static class ChampionParts
{
    private const float FacingDegrees = -12;

    /// <summary>
    /// Select runs lazily, so each enumeration builds new presets and looks the prices up again.
    /// </summary>
    public static IEnumerable<ChampionPreset> Presets => Champions.All.Select(Preset);

    /// <summary>The portraits stand in a block at the left, or in a strip over the foot of an upright phone.</summary>
    public static ChampionPicker Picker(out SceneObject stage)
    {
        var stand = Node("Stand");
        // The controller and the studio view must get the same stand, or the view would show a
        // node the controller knows nothing of.
        var pedestal = new PedestalController { PedestalChampionPlaceholder = stand, YFaceRotation = FacingDegrees };
        var figure = Box(
            "Figure",
            pedestal,
            Image(Theme.Glow, Theme.Blue.WithAlpha(0.45f)).Inset(-24),
            View(Studio.WithPedestal(stand))
        );
        // Landscape fits two columns: 148 + 12 + 148 = 308. In portrait the strip starts 96 above
        // the foot, which leaves room for the main action, whose top is at 16 + 64 = 80.
        var portraits = IsPortrait
            ? Grid(78, 92).Anchored(Anchor.BottomEdge, 0, 96)
            : Grid(148, 164).Spaced(12).Anchored(Anchor.Left, PageMargin, -22).Wide(308);
        stage = Box(
            "Champions",
            IsPortrait
                ? figure.Anchored(Anchor.Left, -16, 72).Sized(336, 520)
                : figure.Anchored(Anchor.Span(0.5f, 0, 0.5f, 1), -36).Wide(420).Inset(bottom: 12),
            portraits
        );
        return new ChampionPicker(pedestal, Portrait, portraits.Object);
    }

    /// <summary>The panel of facts beside the pedestal, with the page's main action below it.</summary>
    public static SceneObject Facts(Part action, params ReadOnlySpan<Part?> facts)
    {
        var panel = Panel("Facts", facts);
        // Set before the branch, so the height holds in both layouts.
        action.High(64);
        return IsPortrait
            ? Box(
                "Details",
                panel.Padded(16).Spaced(12).Anchored(Anchor.Right, PageMargin, 112).Wide(236),
                action.Anchored(Anchor.Bottom, 0, 16).Wide(508)
            )
            : Column(panel, action).Spaced(20).Anchored(Anchor.Right, PageMargin, 0).Wide(392).Object;
    }

    /// <summary>
    /// Returns the controller, which sits on the bars' object but also holds the two labels of the
    /// title. Both stacks must therefore end up in the page, though they may be placed apart.
    /// </summary>
    public static QuickFightInfoController NameAndBars(out StackLayout title, out StackLayout bars)
    {
        title = Column(
                Label(Theme.Subheading).Tinted(Theme.Gold).As(out var nickname),
                Shadowed(Theme.Title with { Size = IsPortrait ? 28 : 44 }).As(out var name)
            )
            .Spaced(2);
        bars = Column(
                Level("Health", Icons.Heart, out var health),
                Level("Strength", Icons.ArmFlex, out var strength),
                Level("Stamina", Icons.LightningBolt, out var stamina),
                Level("Speed", Icons.RunFast, out var speed),
                Level("Technique", Icons.Target, out var technic)
            )
            .Spaced(10);
        return bars.Object.Add(
            new QuickFightInfoController
            {
                ChampName = name,
                Nickname = nickname,
                HealthImageBar = health,
                StrengthImageBar = strength,
                StaminaImageBar = stamina,
                SpeedImageBar = speed,
                TechnicImageBar = technic,
            }
        );
    }

    /// <summary>
    /// The portrait panel is just 236 wide, so there the caption goes above the bar. Both shapes
    /// hand back the filling image, which the controller needs to show the level.
    /// </summary>
    private static StackLayout Level(string name, Icons icon, out Image filling) =>
        IsPortrait
            ? Row(
                Icon(icon, 24, Theme.Gold),
                Column(Label(name, Theme.Caption).Tinted(Theme.Text), Bar(out filling, Theme.Gold)).Spaced(2).Flexible()
            )
            : StatBar(name, icon, out filling);

    private static ChampionPreset Preset(Champion champion)
    {
        // First throws if the catalogue has no skin with the champion's id, so a new champion
        // needs a skin entry before his preset can be made.
        var price = Catalogue.Skins.First(skin => skin.Id == champion.Id).PriceGold;
        // The price also decides the lock: 0 gives IsUnlock true, while a price of 500 gives false
        // and a ChampionCost of 500. The model is a function, so no figure is built until
        // something calls it.
        return new ChampionPreset
        {
            ChampionId = champion.Id,
            ChampionName = champion.Name,
            ChampionNickname = champion.Nickname,
            ChampionProfileSprite = new TextureSprite(Portraits.Of(champion)) { Covers = true },
            ChampionCountrySprite = Flags.Of(champion.Country),
            ChampionModel = () => FightPoster.Figure(champion),
            ChampBio = champion.Biography,
            ChampionProRecord = champion.Record,
            IsUnlock = price == 0,
            ChampionCost = price,
            ChampHealthLevel = champion.Bars.Health,
            ChampStrengthLevel = champion.Bars.Strength,
            ChampStaminaLevel = champion.Bars.Stamina,
            ChampSpeedLevel = champion.Bars.Speed,
            ChampTechnicLevel = champion.Bars.Technic,
            ChampPowerLevel = champion.Bars.Power,
        };
    }

    /// <summary>
    /// Builds one portrait button with an empty picture and name. The view added to the button
    /// holds the references through which they can be filled.
    /// </summary>
    private static SceneObject Portrait()
    {
        var picture = Image().Inset(2);
        var name = Label(Theme.Subheading with { Size = IsPortrait ? 15 : 21 }).Centred();
        var padlock = Box("Lock", Icon(Icons.Lock, 16, Theme.Gold).Anchored(Anchor.Centre))
            .Backed(Theme.Disc, Theme.Ground)
            .Sized(26, 26);
        // Layers go from back to front: glow, picture, a scrim that keeps the name readable on a
        // bright picture, then the padlock and the gold frame, which starts hidden because it
        // marks the selected champion.
        var face = Box(
                "Face",
                Image(Theme.Glow, Theme.Blue.WithAlpha(0.45f)),
                picture,
                Image(Theme.Scrim(0, 0.95f)).Anchored(Anchor.Span(0, 0, 1, 0.42f)).Inset(2),
                name.Anchored(Anchor.BottomEdge, 0, 6).Inset(left: 4, right: 4),
                padlock.Anchored(Anchor.TopRight, 4, 4),
                Image(Theme.Frame, Theme.Gold).Grouped(out var highlight, isVisible: false)
            )
            .Backed(Theme.Card);
        var button = Pressable("Champion", face);
        return button.Object.With(
            new PresetedChampionView
            {
                ReferenceButton = button,
                SelectedVisualsCG = highlight,
                ProfileImage = picture,
                LockImage = padlock.Group,
                SurnameText = name,
            }
        );
    }
}
