/*
 * Builds the controls a player types in, ticks, drags or steers with. Each builder makes a control
 * object, hands it the images it works on and puts it on a node with them. Field, check and slider
 * also get a ControlLook whose light starts clear: the field through Dressed, the other two by
 * hand. Callers get the control itself back, to set its value and go on laying it out.
 */
namespace Tavro.Boxing.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>
    /// White and hollow, so that the image's tint picks the colour: clear for the unlit rim of a
    /// field, Theme.Muted for the steady edge of a check box.
    /// </summary>
    private static readonly Plate Focus = new(Color.Clear) { Radius = Theme.Radius, Border = Color.White };

    public static TextField Field(string placeholder, Icons? icon = null, bool isMasked = false)
    {
        var field = new TextField
        {
            Label = Label(Theme.Body).Anchored(Anchor.Left),
            Placeholder = Label(placeholder).Tinted(Theme.Muted),
            Caret = Image(null, Theme.Gold).Anchored(Anchor.Left).Sized(2, 22),
            Highlight = Image(null, Theme.Blue.WithAlpha(0.4f)).Anchored(Anchor.Left).High(24),
            IsMasked = isMasked,
        };
        // Highlight and caret hang on the label inside the clipped line, so long text is cut at
        // the line's ends and does not run over the icon.
        var line = Box("Line", field.Placeholder, field.Label.With(field.Highlight, field.Caret)).Clipping().Flexible();
        var face = Row(icon is { } kind ? Icon(kind, 20, Theme.Muted) : null, line)
            .Spaced(12)
            .Padded(14, 0)
            .Backed(Theme.Well);
        return Dressed(field, placeholder, face, Image(Focus, Color.Clear)).High(Theme.ControlHeight);
    }

    public static Toggle Check(string text)
    {
        var mark = Box("Mark", Icon(Icons.CheckBold, 18, Theme.Ground).Anchored(Anchor.Centre))
            .Backed(Rounded, Theme.Gold);
        var light = Image(Rounded, Color.Clear);
        var box = Box("Box", Image(Focus, Theme.Muted), mark, light).Backed(Theme.Well).Sized(24, 24);
        var toggle = new Toggle { Mark = mark };
        var face = Row(box, Label(text, Theme.Note)).Spaced(10);
        // Dressed would stretch the light over the whole face, words included. Here it stays
        // within the 24-unit box, and a scale of 1 keeps the line from growing under the pointer.
        Column(
                toggle,
                new ControlLook
                {
                    Control = toggle,
                    Face = face.Object.Group,
                    Light = light,
                    HoverScale = 1,
                },
                face.Flexible()
            )
            .Named(text)
            .Blocking();
        return toggle.High(28);
    }

    public static Slider Slider(Color? color = null)
    {
        var track = Bar(out var filling, color ?? Theme.Gold).Anchored(Anchor.Span(0, 0.5f, 1, 0.5f)).High(8);
        var handle = Image(Theme.Stripe, Theme.Text).Sized(16, 24);
        var slider = new Slider { Filling = filling, Handle = handle.Element };
        var light = Image(Theme.Stripe, Color.Clear);
        // The face is the handle alone, so hovering swells it and leaves the track still: 16 by 24
        // becomes 19.2 by 28.8, within the slider's height of 32.
        var look = new ControlLook
        {
            Control = slider,
            Face = handle.With(light).Object.Group,
            Light = light,
            HoverScale = 1.2f,
        };
        Box("Slider", slider, look, track, handle).Blocking();
        return slider.High(32);
    }

    /// <summary>A bar that is set through a slider's value, and takes no input.</summary>
    public static Slider Progress(Color? color = null) =>
        Bar(out var filling, color ?? Theme.Red).Add(new Slider { Filling = filling, Interactable = false });

    /// <summary>An on-screen stick. With axis names it feeds those virtual axes.</summary>
    public static Joystick Stick(float size = 168, (string Horizontal, string Vertical)? axisNames = null)
    {
        var knob = new Plate(Theme.Text, Theme.Muted) { Radius = Plate.Round, Border = Theme.Shadow };
        // The knob keeps its share of any size: about 71 units across at the default 168, about 40
        // at 96.
        var handle = Image(knob).Anchored(Anchor.Centre).Sized(size * 0.42f, size * 0.42f);
        return new Joystick { Handle = handle.Element, AxisNames = axisNames }
            .OnNode("Stick")
            .Backed(RoundFace, Color.White.WithAlpha(0.7f))
            .Blocking()
            .With(handle)
            .Sized(size, size);
    }
}
