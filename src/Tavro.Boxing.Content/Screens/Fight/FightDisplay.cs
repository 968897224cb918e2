using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Display;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>A broadcast's display: the two boxers' bars mirrored in the top corners, and the clock between them.</summary>
public static class FightDisplay
{
    private const float Top = 16;
    private const float CornerHeight = 116;
    private const int KnockdownMarks = 2;

    private static readonly Color StaminaColour = Theme.Green;
    private static readonly Color DazeColour = Color.Hex(0xC77DFF);
    private static readonly Plate Ground = new(Theme.Ground.WithAlpha(0.9f));
    private static readonly Plate KeyFace = new(Theme.Ground) { Radius = 3 };

    /// <summary>The charge at which each super becomes ready, after the empty bar.</summary>
    internal static readonly float[] SuperBands =
    [
        0,
        PlayerCombatSystem.SuperAttackCost1,
        PlayerCombatSystem.SuperAttackCost2,
        PlayerCombatSystem.SuperAttackCost3,
    ];

    private static float ClockWidth => IsPortrait ? 88 : 128;

    /// <param name="isPractice">Leaves out what only a real fight has: the clock, the supers and the knockdown marks.</param>
    public static SceneObject Build(bool isPractice = false) =>
        Screen(
            "Fight display",
            Layer.FightDisplay,
            Body(isPractice).Inactive().As(out var desktop),
            Body(isPractice).Inactive().As(out var portrait),
            Body(isPractice).Inactive().As(out var landscape),
            new FightHUD
            {
                BodyPC = desktop.Group,
                BodyMobile = portrait.Group,
                BodyMobileLandscape = landscape.Group,
            }
        );

    /// <summary>The name of a gauge's object.</summary>
    public static string NameOf(Gauge gauge, bool isPlayer) => $"{(isPlayer ? "Player" : "Opponent")}'s {gauge}";

    /// <summary>An icon and a bar that follows the fighter.</summary>
    public static StackLayout Meter(Gauge gauge, bool isPlayer) => Meter(gauge, new Side(isPlayer));

    private static StackLayout Meter(Gauge gauge, Side side)
    {
        // Health is in the colour of the boxer's corner, which is null here.
        var (icon, colour, height, bar) = gauge switch
        {
            Gauge.Health => (Icons.Heart, (Color?)null, 24, side.Follower<HealthSlider>()),
            Gauge.Stamina => (Icons.LightningBolt, StaminaColour, 12, side.Follower<StaminaSlider>()),
            _ => (Icons.HeadFlash, DazeColour, 12, side.Follower<KnockdownRateSlide>()),
        };
        return side.Row(side.Icon(icon, colour), side.Bar(colour, bar).High(height).Flexible())
            .Spaced(4)
            .Named(NameOf(gauge, side.IsPlayer));
    }

    /// <summary>One layout, which fits any window.</summary>
    private static SceneObject Body(bool isPractice) =>
        Box(
            "Body",
            BoxersCorner(new Side(IsPlayer: true), isPractice),
            BoxersCorner(new Side(IsPlayer: false), isPractice),
            (isPractice ? PracticeSign() : Clock()).Anchored(Anchor.Top, 0, Top)
        );

    private static StackLayout BoxersCorner(Side side, bool isPractice)
    {
        var (outer, inner) = (IsPortrait ? Theme.Gap : Theme.Padding, ClockWidth / 2 + Theme.Gap);
        var portrait = Image().Inset(2);
        var name = Label(Theme.Subheading).Aligned(side.IsPlayer ? Align.Start : Align.End).Flexible();
        var marks = side.Row([.. Enumerable.Range(1, KnockdownMarks).Select(number => Mark(side, number))]).Spaced(4);
        var bars = Column(
                Column(side.Row(name, isPractice ? null : marks).High(24), Meter(Gauge.Health, side))
                    .Spaced(2)
                    .Backing(),
                LesserMeters(side, isPractice)
            )
            .Spaced(0)
            .Flexible();

        var frame = Box("Portrait", portrait, side.Paint(Image(), colour => (Theme.Frame, colour))).Backed(null);
        side.Paint(frame.Require<Image>(), colour => (PortraitGround(colour), Color.White));
        return side.Row(IsPortrait ? null : frame.Sized(CornerHeight, CornerHeight), bars)
            .Spaced(0)
            .Aligned(Align.Start, Align.Start)
            .With(
                new BoxerBadge
                {
                    FighterTag = side.Tag,
                    Name = name,
                    Portrait = portrait,
                },
                new CornerColours
                {
                    FighterTag = side.Tag,
                    Standing = side.Standing,
                    Swatches = side.Swatches,
                }
            )
            .Named(side.IsPlayer ? "Player's corner" : "Opponent's corner")
            .Anchored(
                side.IsPlayer ? Anchor.TopEdge with { Max = new(0.5f, 1) } : Anchor.TopEdge with { Min = new(0.5f, 1) }
            )
            .Inset(left: side.IsPlayer ? outer : inner, right: side.IsPlayer ? inner : outer, top: Top)
            .High(CornerHeight);
    }

    /// <summary>The health bar takes the corner's whole width, and the lesser ones leave the middle of the screen clear.</summary>
    private static StackLayout LesserMeters(Side side, bool isPractice) =>
        side.Row(
            Column(Meter(Gauge.Stamina, side), Meter(Gauge.Knockdown, side), isPractice ? null : Supers(side))
                .Spaced(3)
                .Backing()
                .Flexible(3),
            IsPortrait ? null : Spacer().Flexible(2)
        );

    private static Plate PortraitGround(Color colour) => new(colour * 0.6f, Theme.Ground) { Radius = Theme.Radius };

    /// <summary>A dark plate a little larger than the lines, on which they read against any crowd or street.</summary>
    private static StackLayout Backing(this StackLayout lines) => lines.Padded(6, 3).Backed(Ground);

    private static StackLayout Supers(Side side) =>
        side.Row([
                Icon(Icons.Star, 16, Theme.Gold),
                .. Enumerable
                    .Range(1, SuperBands.Length - 1)
                    .Select(level => SuperBand(side, level).High(16).Flexible()),
            ])
            .Spaced(4)
            .Named("Supers");

    /// <summary>A band of the charge, which turns gold when its super is ready, with the key that fires it on the desktop.</summary>
    private static SceneObject SuperBand(Side side, int level)
    {
        var isKeyed = side.IsPlayer && !Device.Current.IsMobile;
        var words = Theme.Subheading with { Size = 13, Color = Theme.Ground, Shadow = default };
        var halo = Image(Theme.Glow, Theme.Gold.WithAlpha(0)).Inset(left: -40, right: -40, top: -26, bottom: -26);
        var flash = Image(Theme.Slanted(Color.White, side.Lean), Color.White.WithAlpha(0)).Anchored(Anchor.Fill);
        var ready = Row(flash, Label(isKeyed ? "Press" : "Ready", words), isKeyed ? Key(level) : null)
            .Centred()
            .Spaced(5)
            .Backed(Theme.Slanted(Theme.Gold, side.Lean))
            .With(new ReadyPulse { Flash = flash, Halo = halo })
            .Inactive();
        var band = new SuperPunchSlider
        {
            IsPlayer = side.IsPlayer,
            IsOpponent = !side.IsPlayer,
            MinValue = SuperBands[level - 1],
            MaxValue = SuperBands[level],
            Activated = ready.Object,
        };
        return side.Bar(Theme.Gold * 0.7f, band).With(halo, ready);
    }

    /// <summary>The digit of a super's key, dark on the gold band.</summary>
    private static SceneObject Key(int level) =>
        Box(
                "Key",
                Label($"{level}", Theme.Subheading with { Size = 13, Color = Theme.Gold, Shadow = default }).Centred()
            )
            .Backed(KeyFace)
            .Sized(18, 14);

    private static SceneObject Mark(Side side, int number)
    {
        var lit = Box("Lit", Icon(Icons.CloseThick, 12).Anchored(Anchor.Centre)).Backed(Theme.Disc, Theme.Red);
        var toggle = new Toggle { Mark = lit, Interactable = false };
        var indicator = new FightKnockdownIndicator
        {
            IsPlayer = side.IsPlayer,
            IsOpponent = !side.IsPlayer,
            KnockdownNumber = number,
            Toggle = toggle,
        };
        return Box("Knockdown mark", toggle, indicator, Image(Theme.Ring, Theme.Muted), lit)
            .Backed(Theme.Disc, Theme.Ground)
            .Sized(18, 18);
    }

    private static SceneObject PracticeSign() =>
        Box(
                "Practice",
                Label("Training", Theme.Subheading with { Size = ClockWidth * 0.18f }).Tinted(Theme.Gold).Centred()
            )
            .Backed(Theme.Card)
            .Sized(ClockWidth, ClockWidth * 0.36f);

    private static SceneObject Clock()
    {
        var digits = Label(Theme.Title with { Size = ClockWidth * 0.31f }).Centred();
        return Box(
                "Clock",
                digits,
                Image(null, Theme.Gold).Anchored(Anchor.BottomEdge).High(3).Inset(left: 16, right: 16),
                new FightTimerUI
                {
                    TimerText = digits,
                    BaseColor = Color.White,
                    EndColor = Theme.Red * 1.2f,
                }
            )
            .Backed(Theme.Card)
            .Sized(ClockWidth, ClockWidth * 0.44f);
    }

    /// <summary>A corner of the screen. The opponent's is the mirror image of the player's.</summary>
    private sealed record Side(bool IsPlayer)
    {
        /// <summary>The corner whose colour it has until the boxer's own is known.</summary>
        public Corner Standing => IsPlayer ? Corner.Red : Corner.Blue;

        /// <summary>The images that take the colour of the boxer's corner.</summary>
        public List<Swatch> Swatches { get; } = [];

        public string Tag => IsPlayer ? FightTags.PlayerFighter : FightTags.Opponent;
        public float Lean => IsPlayer ? 1 : -1;

        /// <summary>Dresses an image in the colour of the corner, and notes how it looks in the other's.</summary>
        public Image Paint(Image image, Func<Color, (Sprite? Sprite, Color Tint)> look)
        {
            var swatch = Swatch.Of(image, look);
            swatch.Show(Standing);
            Swatches.Add(swatch);
            return image;
        }

        /// <param name="colour">Its own colour, or else the corner's.</param>
        public Image Icon(Icons icon, Color? colour) =>
            colour is { } own
                ? Ui.Icon(icon, 16, IconTint(own))
                : Paint(Ui.Icon(icon, 16), hue => (icon.Sprite, IconTint(hue)));

        private static Color IconTint(Color hue) => Color.Lerp(hue, Theme.Text, 0.25f);

        /// <summary>Parts in their order from the screen's edge inwards.</summary>
        public StackLayout Row(params Part?[] parts) => Ui.Row(IsPlayer ? parts : [.. parts.Reverse()]);

        public FighterBar Follower<T>()
            where T : FighterBar, new() => new T { IsPlayer = IsPlayer, IsOpponent = !IsPlayer };

        /// <param name="colour">Its own colour, or else the corner's.</param>
        public SceneObject Bar(Color? colour, FighterBar behaviour)
        {
            var isMirrored = !IsPlayer;
            var bar = Ui.Bar(out var filling, colour ?? Color.White, isMirrored);
            if (colour is null)
            {
                Paint(bar.Require<Image>(), hue => (BarTrack(hue, isMirrored), Color.White));
                Paint(filling, hue => (BarFilling(hue, isMirrored), Color.White));
            }
            return bar.With(new Slider { Filling = filling, Interactable = false }, behaviour);
        }
    }
}
