namespace Tavro.Boxing.Content.Screens.Kit;

public static partial class Ui
{
    private static readonly Plate[] Faces =
    [
        new(Theme.Raised * 1.25f, Theme.Raised * 0.85f)
        {
            Slant = Theme.Slant,
            Border = Theme.Line * 1.25f,
            BorderWidth = 1,
        },
        Theme.Slanted(Theme.Red),
        Theme.Slanted(Theme.Gold),
        Theme.Slanted(Theme.Blue),
    ];

    private static readonly Plate Rounded = new(Color.White) { Radius = Theme.Radius };

    /// <summary>Strongest at the rim, so that it washes out no picture.</summary>
    private static readonly Plate CardLight = new(Color.White.WithAlpha(0.35f))
    {
        Radius = Theme.Radius,
        Border = Color.White.WithAlpha(5),
        BorderWidth = 2,
    };

    private static readonly Plate RoundFace = new(Theme.Raised.WithAlpha(0.85f), Theme.Ground.WithAlpha(0.85f))
    {
        Radius = Plate.Round,
        Border = Theme.Text.WithAlpha(0.35f),
    };

    /// <summary>A slanted button as wide as its words. Its lettering grows with its height.</summary>
    public static Button Button(
        string text,
        Action? onClick = null,
        Tone tone = Tone.Plain,
        Icons? icon = null,
        float height = Theme.ControlHeight
    )
    {
        var style = Theme.Heading with { Size = height * 0.46f };
        if (tone == Tone.Gold)
            style = style with { Color = Theme.Ground, Shadow = Color.White.WithAlpha(0.25f) };
        var lip = height * Theme.Slant;
        var face = Row(
                tone == Tone.Plain
                    ? null
                    : Image(Theme.Stripe, Color.White.WithAlpha(0.35f))
                        .Anchored(Anchor.TopEdge)
                        .High(1.5f)
                        .Inset(left: lip),
                Image(Theme.Stripe, Theme.Shadow.WithAlpha(0.3f))
                    .Anchored(Anchor.BottomEdge)
                    .High(3)
                    .Inset(right: lip - 1),
                icon is { } kind ? Icon(kind, height * 0.46f, style.Color) : null,
                Label(text, style).Centred()
            )
            .Centred()
            .Padded(height * 0.55f, 0)
            .Backed(Faces[(int)tone]);
        return Pressable(text, face, Theme.Stripe, onClick).High(height);
    }

    /// <summary>A round button with only an icon: close, back, pause, a touch control.</summary>
    public static Button IconButton(Icons icon, Action? onClick = null, float size = Theme.ControlHeight)
    {
        var face = Box("Face", Icon(icon, size * 0.54f).Anchored(Anchor.Centre)).Backed(RoundFace);
        return Pressable(icon.ToString(), face, Theme.Disc, onClick).Sized(size, size);
    }

    /// <summary>Words that can be clicked, for a lesser action.</summary>
    public static Button Link(string text, Action? onClick = null) =>
        Pressable(
            text,
            Row(Label(text, Theme.Strong with { Size = 15, Color = Theme.Gold })).Centred().Padded(6, 5),
            null,
            onClick
        );

    /// <summary>A tab, switched off. Its plate takes <see cref="Theme.TabOn"/> or <see cref="Theme.TabOff"/>.</summary>
    public static Button Tab(string text, out Image plate, Icons? icon = null)
    {
        var face = Row(icon is { } kind ? Icon(kind, 20) : null, Label(text, Theme.Subheading))
            .Centred()
            .Padded(Theme.Padding, 0)
            .Backed(Theme.TabOff);
        plate = face.Object.Require<Image>();
        return Pressable(text, face, Theme.Stripe).High(40);
    }

    /// <summary>Makes anything a button with hover, press and disabled: a card, a tile, a row.</summary>
    /// <param name="outline">The white shape that lights up over the face; by default a rounded rectangle.</param>
    public static Button Pressable(string name, Part face, Sprite? outline = null, Action? onClick = null)
    {
        var button = Dressed(new Button(), name, face, Image(outline ?? CardLight, Color.Clear));
        button.Clicked += onClick;
        return button;
    }

    private static T Dressed<T>(T control, string name, Part face, Image? light, float hoverScale = 1.03f)
        where T : Control
    {
        face.With(light?.Anchored(Anchor.Fill)).Flexible();
        var look = new ControlLook
        {
            Control = control,
            Face = face.Object.Group,
            Light = light,
            HoverScale = hoverScale,
        };
        Column(control, look, face).Named(name).Blocking();
        return control;
    }
}
