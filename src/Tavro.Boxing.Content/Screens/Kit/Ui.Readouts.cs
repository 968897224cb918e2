namespace Tavro.Boxing.Content.Screens.Kit;

public static partial class Ui
{
    private static readonly Plate KeyFace = new(Theme.Text, Theme.Text * 0.82f) { Radius = 5 };

    /// <summary>A slanted bar in a dark track of its own colour. A mirrored one leans the other way and fills from the right.</summary>
    public static SceneObject Bar(out Image filling, Color color, bool isMirrored = false)
    {
        filling = Image(BarFilling(color, isMirrored)).Filled(isMirrored ? Fill.FromRight : Fill.FromLeft).Inset(1);
        return Box("Bar", filling).Backed(BarTrack(color, isMirrored)).High(12);
    }

    /// <summary>The dark track behind a bar, the image on the bar's own object.</summary>
    public static Plate BarTrack(Color color, bool isMirrored = false) =>
        new(Color.Lerp(Theme.Surface, color, 0.16f))
        {
            Slant = Theme.Slant * (isMirrored ? -1 : 1),
            Border = Color.Lerp(Theme.Line, color, 0.25f),
            BorderWidth = 1,
        };

    public static Plate BarFilling(Color color, bool isMirrored = false) => Theme.Slanted(color, isMirrored ? -1 : 1);

    /// <summary>An icon, a name and a bar: one line of a boxer's statistics.</summary>
    public static StackLayout StatBar(string name, Icons icon, out Image filling, Color? color = null) =>
        Row(
            Icon(icon, 20, color ?? Theme.Gold),
            Label(name, Theme.Caption).Tinted(Theme.Text).Wide(88),
            Bar(out filling, color ?? Theme.Gold).Flexible()
        );

    /// <summary>A number with its icon on a dark plate.</summary>
    public static StackLayout Chip(Sprite icon, out Label value) =>
        Row(Icon(icon, 26), value = Label("0", Theme.Number)).Padded(16, 0).Backed(Theme.SlantedGlass).High(36);

    public static StackLayout Coins(out Label value) => Chip(Art.Coin, out value);

    public static StackLayout Gems(out Label value) => Chip(Art.Gem, out value);

    /// <summary>A word on a small coloured plate: NEW, EQUIPPED, a rank.</summary>
    public static StackLayout Badge(string text, Color color) =>
        Row(Label(text, Theme.Subheading with { Size = 15 }))
            .Centred()
            .Padded(12, 0)
            .Backed(Theme.Slanted(color))
            .High(22);

    /// <summary>A heading behind the red and blue flashes of the two corners.</summary>
    public static StackLayout Heading(string text, TextStyle? style = null)
    {
        var height = (style ??= Theme.Heading).Size * 0.76f;
        Image Flash(Color color) => Image(Theme.Stripe, color).Sized(height * 0.44f, height);
        return Row(Row(Flash(Theme.Red), Flash(Theme.Blue)).Spaced(-height * 0.1f), Label(text, style));
    }

    /// <summary>A message in a red strip, which grows with its text.</summary>
    public static StackLayout Notice(out Label message) => Strip(out message, Theme.Red, Icons.AlertCircle, "Notice");

    /// <summary>The same in green, for something that has gone right.</summary>
    public static StackLayout GoodNews(out Label message) => Strip(out message, Theme.Green, Icons.CheckCircle, "News");

    public static Image Spinner(float size = 32) =>
        Icon(Theme.Ring, size, Theme.Gold).Filled(Fill.Radial, 0.72f).With(new Spin());

    /// <summary>A key of the keyboard, by what is printed on it.</summary>
    public static StackLayout KeyCap(string key) =>
        Cap(
            Label(key, new TextStyle(Font.Bold, 14, Theme.Ground)).Centred().Wide(key.Length == 1 ? 16 : 0),
            key.Length == 1 ? 6 : 8
        );

    /// <summary>A key or a mouse button, by its icon.</summary>
    public static StackLayout KeyCap(Icons icon) => Cap(Icon(icon, 20, Theme.Ground), 4);

    /// <summary>Keys followed by what they do.</summary>
    public static StackLayout KeyHint(string action, params ReadOnlySpan<Part?> keys) =>
        Row(keys).Spaced(4).With(Label(action, Theme.Strong with { Size = 14, Shadow = Theme.Shadow }).Inset(left: 4));

    private static StackLayout Strip(out Label message, Color tone, Icons icon, string name)
    {
        var strip = new Plate(tone.WithAlpha(0.2f))
        {
            Radius = Theme.Radius,
            Border = tone,
            BorderWidth = 1,
        };
        message = Paragraph("", Theme.Note).Tinted(Theme.Text).Flexible();
        return Row(Icon(icon, 20, tone * 1.3f), message).Padded(12, 8).Backed(strip).Named(name);
    }

    private static StackLayout Cap(Part legend, float padding) =>
        Row(Image(KeyFace).Anchored(Anchor.Fill).Inset(bottom: 3), legend.Inset(bottom: 3))
            .Centred()
            .Padded(padding, 0)
            .Backed(Rounded, Theme.Muted * 0.8f)
            .High(28);
}
