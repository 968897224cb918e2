using Tavro.Boxing.Core;

namespace Tavro.Boxing.Workshop.Kit;

/// <summary>The words that the development scenes' screens are written in.</summary>
public static class Bench
{
    public const float ButtonHeight = 34;

    private const float Margin = 16;
    private const float LogHeight = 148;
    private const float ToolsWidth = 450;
    private const float ButtonWidth = 130;

    /// <summary>A full page: a header, cards side by side, and the log.</summary>
    public static SceneObject Page(string title, params ReadOnlySpan<Part?> cards)
    {
        Part body = IsPortrait
            ? Scroll(Column(cards).Spaced(Margin))
            : Row(cards).Spaced(Margin).Aligned(Align.Start, Align.Stretch);
        return Screen(
            title,
            Layer.Menus,
            Backdrop(),
            Header(title, WayBack()),
            body.Inset(Margin, Theme.HeaderHeight + Margin, Margin, LogHeight + 2 * Margin),
            LogLines()
        );
    }

    /// <summary>One card of tools and the log, which leave the rest of the screen to the 3D picture.</summary>
    public static SceneObject Sidebar(string title, params ReadOnlySpan<Part?> tools)
    {
        var card = Panel(title, Row(WayBack(), Heading(title)).Spaced(12), Scroll(Column(tools).Spaced(12)).Flexible())
            .Padded(Margin)
            .Spaced(12);
        var log = LogLines();
        if (IsPortrait)
            card.Anchored(Anchor.BottomEdge, 0, LogHeight + 2 * Margin).High(340).Inset(left: Margin, right: Margin);
        else
            card.Anchored(Anchor.RightEdge, Margin).Wide(ToolsWidth).Inset(top: Margin, bottom: Margin);
        log.Inset(left: Margin, right: IsPortrait ? Margin : ToolsWidth + 2 * Margin);
        return Screen(title, Layer.Tutorial, log, card);
    }

    /// <summary>A titled card of a page, which shares the page's width with the others.</summary>
    public static StackLayout Card(string title, params ReadOnlySpan<Part?> parts) =>
        Panel(title, Heading(title)).With(parts).Padded(20).Spaced(10).Flexible(IsPortrait ? 0 : 1);

    /// <summary>Buttons in rows, under a caption.</summary>
    public static StackLayout Tools(string caption, params ReadOnlySpan<Part?> buttons) =>
        Column(Label(caption, Theme.Caption), Grid(ButtonWidth, ButtonHeight, buttons)).Spaced(6);

    public static Button Tool(string text, Action onClick, Tone tone = Tone.Plain) =>
        Button(text, onClick, tone, height: ButtonHeight);

    /// <summary>Parts side by side, equally wide.</summary>
    public static StackLayout Split(params Part[] parts) => Row([.. parts.Select(part => part.Wide(1).Flexible())]);

    /// <summary>A label whose text is read again every frame.</summary>
    public static Label Live(TextStyle style, Func<string> read) =>
        Label(style).As(out var label).With(new Readout { Label = label, Read = read });

    /// <summary>A name, and a value that is read again every frame.</summary>
    public static StackLayout Reading(string name, Func<string> read) =>
        Reading(name, out var value).With(new Readout { Label = value, Read = read });

    public static StackLayout Reading(string name, out Label value) =>
        Row(Label(name, Theme.Caption), value = Label(Theme.Strong with { Size = 15 }).Aligned(Align.End).Flexible())
            .Padded(12, 0)
            .Backed(Theme.Tile)
            .High(ButtonHeight);

    /// <summary>The log's last lines, along the bottom edge.</summary>
    /// <param name="keeper">An object that stays active, to gather them while they are hidden.</param>
    public static StackLayout LogLines(SceneObject? keeper = null)
    {
        Label[] lines = [.. Enumerable.Range(0, 6).Select(_ => Label(Theme.Note with { Size = 13 }).High(18))];
        var plate = Column(Label("Log", Theme.Caption).High(20)).With(lines).Spaced(0).Padded(Margin, 10);
        (keeper ?? plate.Object).Add(new LogTail { Lines = lines });
        return plate
            .Backed(new Plate(Theme.Ground.WithAlpha(0.92f)) { Radius = Theme.Radius })
            .Clipping()
            .Anchored(Anchor.BottomEdge, 0, Margin)
            .Inset(left: Margin, right: Margin)
            .High(LogHeight);
    }

    private static Button WayBack()
    {
        var loader = new SceneLoader();
        return IconButton(Icons.ViewGrid, () => loader.LoadScene(LobbyScene.Name), 40).Named("All scenes").With(loader);
    }
}
