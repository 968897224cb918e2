namespace Tavro.Boxing.Content.Screens.Kit.Style;

/// <summary>The colours, measures, text styles and plates of every screen. Measures are canvas units on an 8-point grid.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Padding = 24;
    public const float ScreenMargin = 32;
    public const float ControlHeight = 48;
    public const float HeaderHeight = 72;
    public const float Slant = 0.21f;
    public const float Radius = 6;

    public static readonly Color Ground = Color.Hex(0x0B0E17);
    public static readonly Color Night = Color.Hex(0x050B2A);
    public static readonly Color Surface = Color.Hex(0x161B2B);
    public static readonly Color Raised = Color.Hex(0x252D46);
    public static readonly Color Line = Color.Hex(0x38425F);
    public static readonly Color Text = Color.Hex(0xF4F1EA);
    public static readonly Color Muted = Color.Hex(0x8B93A7);
    public static readonly Color Red = Color.Hex(0xE02D3C);
    public static readonly Color Blue = Color.Hex(0x2D7DF6);
    public static readonly Color Gold = Color.Hex(0xF5B83D);
    public static readonly Color Green = Color.Hex(0x31C978);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.55f);

    public static readonly TextStyle Hero = Display(88, Text);
    public static readonly TextStyle Title = Display(44, Text);
    public static readonly TextStyle Heading = Display(28, Text);
    public static readonly TextStyle Subheading = Display(21, Text);
    public static readonly TextStyle Number = Display(24, Text);
    public static readonly TextStyle Reward = Display(32, Gold);
    public static readonly TextStyle Body = new(Font.Regular, 17, Text);
    public static readonly TextStyle Strong = new(Font.Bold, 17, Text);
    public static readonly TextStyle Note = new(Font.Regular, 15, Color.Lerp(Muted, Text, 0.3f));

    /// <summary>Small spaced capitals, above a value or a heading.</summary>
    public static readonly TextStyle Caption = new(Font.Bold, 12, Muted) { IsUpperCase = true, LetterSpacing = 0.12f };

    /// <summary>For words over the 3D picture with no plate behind them.</summary>
    public static readonly TextStyle Overlay = Display(28, Text) with { Outline = Ground, Shadow = default };

    /// <summary>The ground of a panel or a dialogue.</summary>
    public static readonly Plate Card = new(Color.Lerp(Surface, Raised, 0.35f), Surface * 0.8f)
    {
        Radius = Radius + 2,
        Border = Line.WithAlpha(0.7f),
        BorderWidth = 1,
    };

    /// <summary>A row or a tile that stands on a card.</summary>
    public static readonly Plate Tile = new(Raised, Raised * 0.8f) { Radius = Radius };

    /// <summary>A hollow in a card: a field, a list, an empty slot.</summary>
    public static readonly Plate Well = new(Ground.WithAlpha(0.8f))
    {
        Radius = Radius,
        Border = Line,
        BorderWidth = 1,
    };

    /// <summary>A dark, see-through ground over the 3D picture.</summary>
    public static readonly Plate Glass = new(Ground.WithAlpha(0.78f)) { Radius = Radius };

    public static readonly Plate SlantedGlass = new(Ground.WithAlpha(0.78f))
    {
        Slant = Slant,
        Border = Line.WithAlpha(0.8f),
        BorderWidth = 1,
    };

    /// <summary>A white border, to be tinted: a selection, a focus, a rarity.</summary>
    public static readonly Plate Frame = new(Color.Clear)
    {
        Radius = Radius,
        Border = Color.White,
        BorderWidth = 2.5f,
    };

    public static readonly Plate Disc = new(Color.White) { Radius = Plate.Round };
    public static readonly Plate Ring = new(Color.Clear)
    {
        Radius = Plate.Round,
        Border = Color.White,
        BorderWidth = 3,
    };

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Plate Glow = new(Color.White, Color.White.WithAlpha(0)) { Shade = Shade.Outwards };

    /// <summary>A flat white slanted plate, to be tinted.</summary>
    public static readonly Plate Stripe = new(Color.White) { Slant = Slant };

    public static readonly Plate TabOn = Slanted(Red);
    public static readonly Plate TabOff = Slanted(Raised);

    /// <summary>The game's plate in a colour: slanted, and lit from above. A negative lean mirrors it.</summary>
    public static Plate Slanted(Color color, float lean = 1) =>
        new(Color.Lerp(color * 1.12f, Color.White, 0.04f), color * 0.78f) { Slant = Slant * lean };

    /// <summary>A colour that fades in, or out, downwards or across: a scrim under text on a picture.</summary>
    public static Plate Scrim(float fromAlpha, float toAlpha, Shade shade = Shade.Down) =>
        new(Ground.WithAlpha(fromAlpha), Ground.WithAlpha(toAlpha)) { Shade = shade };

    private static TextStyle Display(float size, Color color) =>
        new(Font.Display, size, color)
        {
            IsUpperCase = true,
            LineHeight = 1.1f,
            LetterSpacing = 0.02f,
            Shadow = Color.Black.WithAlpha(0.35f),
        };
}
