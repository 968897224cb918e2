using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Content.Screens.Kit;

/// <summary>
/// The words that screens are written in:
/// <code>Panel("Result", Label("Victory", Theme.Title), Row(Coins(out var coins)), Button("Back", back.Go)).Wide(560)</code>
/// </summary>
public static partial class Ui
{
    /// <summary>Whether screens are being built for a phone that is held upright.</summary>
    public static bool IsPortrait => Device.Current is { IsMobile: true, IsLandscape: false };

    /// <summary>A canvas of at least 1280 by 720 units, or 540 by 960 on an upright phone.</summary>
    public static SceneObject Screen(string name, Layer layer, params ReadOnlySpan<Part?> parts) =>
        Node(name, new Canvas { SortOrder = (int)layer }).With(parts);

    /// <summary>A plain rectangle whose children hang on their anchors.</summary>
    public static SceneObject Box(string name, params ReadOnlySpan<Part?> parts) =>
        Node(name, new Element()).With(parts);

    /// <summary>Children side by side, centred on its height.</summary>
    public static StackLayout Row(params ReadOnlySpan<Part?> parts) =>
        new StackLayout { Gap = Theme.Gap, Across = Align.Centre }
            .OnNode("Row")
            .With(parts);

    /// <summary>Children from the top down, stretched to its width.</summary>
    public static StackLayout Column(params ReadOnlySpan<Part?> parts) =>
        new StackLayout { Gap = Theme.Gap, IsVertical = true }
            .OnNode("Column")
            .With(parts);

    public static GridLayout Grid(float cellWidth, float cellHeight, params ReadOnlySpan<Part?> parts) =>
        new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Gap = Theme.Gap }
            .OnNode("Grid")
            .With(parts);

    /// <summary>A padded column on a card with a red flash, which stops the pointer.</summary>
    public static StackLayout Panel(string name, params ReadOnlySpan<Part?> parts) =>
        Column(Image(Theme.Stripe, Theme.Red).Anchored(Anchor.TopLeft, Theme.Padding, -2).Sized(72, 5))
            .Named(name)
            .Backed(Theme.Card)
            .Blocking()
            .Padded(Theme.Padding)
            .Spaced(2 * Theme.Gap)
            .With(parts);

    /// <summary>Takes the spare room of a row or a column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Flexible();

    public static Image Divider() => Image(null, Theme.Line.WithAlpha(0.7f)).High(1);

    /// <summary>One line, unless it holds line breaks.</summary>
    public static Label Label(string text, TextStyle? style = null) =>
        new Label(style ?? Theme.Body) { Text = text }.OnNode("Label");

    public static Label Label(TextStyle style) => Label("", style);

    /// <summary>One line over a hard shadow.</summary>
    public static ShadowedText Shadowed(TextStyle style, Align align = Align.Start)
    {
        var drop = style.Size / 16;
        var shadow = Label(style with { Color = Theme.Shadow, Shadow = default }).Aligned(align);
        var main = Label(style with { Shadow = default }).Aligned(align);
        return Column(shadow.Anchored(Anchor.Fill, drop / 2, -drop), main.Flexible())
            .Object.Add(new ShadowedText { ShadowText = shadow, MainText = main });
    }

    /// <summary>Text that wraps, from the top.</summary>
    public static Label Paragraph(string text, TextStyle? style = null)
    {
        var label = Label(text, style);
        (label.Wraps, label.Vertical) = (true, Align.Start);
        return label;
    }

    public static Image Image(Sprite? sprite = null, Color? tint = null) =>
        new Image { Sprite = sprite, Color = tint ?? Color.White }.OnNode("Image");

    public static Image Icon(Sprite sprite, float size = 24, Color? tint = null) =>
        Image(sprite, tint).Sized(size, size);

    public static Image Icon(Icons icon, float size = 24, Color? tint = null) =>
        Icon(icon.Sprite, size, tint ?? Theme.Text);

    /// <summary>What a studio's camera films. The studio becomes its child.</summary>
    public static CameraView View(Camera camera) =>
        new CameraView { Camera = camera }
            .OnNode("View")
            .With(camera.Subject);

    /// <summary>A vertical list that scrolls. Its content is usually a column or a grid.</summary>
    public static ScrollView Scroll(Part content)
    {
        content.Anchored(Anchor.TopEdge).Inset(right: 10);
        var thumb = Image(Theme.Disc, Theme.Muted.WithAlpha(0.6f)).Wide(4);
        return new ScrollView { Content = content.Object.Element, Thumb = thumb }
            .OnNode("Scroll")
            .Blocking()
            .With(content, thumb);
    }
}
