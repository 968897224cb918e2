/*
 * Lays a header and three panels over the backdrop, filled with sample values. Build calls
 * Buttons, Inputs and Readouts, which each return a finished panel, and sets them side by side. No
 * click handler is passed to any button, so pressing one shows its look and does nothing more.
 * Where a builder takes no content, the control is held in a variable or an out parameter and
 * filled in afterwards.
 */
namespace Tavro.Boxing.Content.Screens;

/// <summary>Every control of the kit on one page, to judge a change of theme by.</summary>
public static class KitSheet
{
    public static SceneObject Build()
    {
        // Chips start at "0" and hand out their labels, so the sample sums are written once the
        // header is built.
        var header = Header("Interface kit", IconButton(Icons.ChevronLeft), Coins(out var coins), Gems(out var gems));
        (coins.Text, gems.Text) = ("12,450", "85");
        // The header is anchored to the top edge and takes no room in this row, so the inset of
        // its height keeps the panels from sliding under it.
        var panels = Row(Buttons().Flexible(), Inputs().Flexible(), Readouts().Flexible())
            .Aligned(Align.Start, Align.Stretch)
            .Spaced(Theme.Padding)
            .Padded(Theme.ScreenMargin)
            .Inset(top: Theme.HeaderHeight);
        return Screen("Kit", Layer.Menus, Backdrop(), header, panels);
    }

    private static StackLayout Buttons()
    {
        var tabs = Row(
            Tab("Gear", out var chosen).Flexible(),
            Tab("Skills", out _).Flexible(),
            Tab("Stats", out _).Flexible()
        );
        // Tab builds its plate switched off. Swapping the sprite is all that marks this one as
        // chosen; no state is kept, and the other two plates are discarded.
        chosen.Sprite = Theme.TabOn;
        // At a height of 64 the first button gets lettering of 29.44 and side padding of 35.2,
        // since both are shares of the height. The Cyrillic label puts the font's other alphabet
        // to use.
        return Panel(
            "Buttons",
            Logo(240),
            Button("Fight", tone: Tone.Main, icon: Icons.BoxingGlove, height: 64),
            Row(Button("Buy", tone: Tone.Gold).Flexible(), Button("В бой", tone: Tone.Blue).Flexible()),
            Row(Button("Hover").Flexible(), Button("Disabled", tone: Tone.Main).Disabled().Flexible()),
            tabs.Spaced(0),
            Row(
                IconButton(Icons.Pause),
                IconButton(Icons.Chat),
                IconButton(Icons.Close),
                Spacer(),
                Link("Forgot password?")
            )
        );
    }

    private static StackLayout Inputs()
    {
        var (password, agreed, slider) = (
            Field("Password", Icons.Lock, isMasked: true),
            Check("I accept the rules"),
            Slider()
        );
        var notice = Notice(out var message);
        (password.Text, agreed.IsOn, slider.Value) = ("left hook", true, 0.6f);
        // Long enough to wrap in a narrow panel, which shows the strip growing with its text.
        message.Text = "That address is taken. Sign in with it, or choose another.";
        return Panel(
            "Inputs",
            Heading("Inputs"),
            Field("Nickname", Icons.Account),
            Field("E-mail", Icons.Email),
            password,
            Row(agreed, Check("Запомнить")).Spaced(Theme.Padding),
            slider,
            notice,
            Row(
                Stick(96),
                Spacer(),
                Column(
                    KeyHint("Walk", KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D")),
                    KeyHint("Run", KeyCap("Shift")),
                    KeyHint("Punch", KeyCap(Icons.Mouse))
                )
            )
        );
    }

    private static StackLayout Readouts()
    {
        var bars = Column(
            StatBar("Health", Icons.Heart, out var health, Theme.Red),
            StatBar("Stamina", Icons.LightningBolt, out var stamina, Theme.Blue)
        );
        (health.FillAmount, stamina.FillAmount) = (0.8f, 0.45f);
        // Points fall by 85 a place, from 2315 for the first to 1720 for the eighth. The rows are
        // made when the query is spread into the column below, and it must be spread once only, or
        // a second set of nodes is built.
        var ranks = Enumerable
            .Range(1, 8)
            .Select(place =>
                Row(
                        Label($"{place}", Theme.Number).Wide(24),
                        Label("Contender"),
                        Spacer(),
                        Label($"{2400 - 85 * place}", Theme.Number).Tinted(Theme.Gold)
                    )
                    .Padded(16, 8)
                    .Backed(Theme.Tile)
            );
        // The list is flexible and takes the height the other parts leave, so the rows that do not
        // fit are reached by scrolling.
        return Panel(
            "Readouts",
            Row(Label("Нокаут!", Theme.Title), Spacer(), Badge("New", Theme.Red), Spinner()),
            Paragraph(
                    $"Съешь же ещё этих мягких булок, then {RichText.Colored("keep your guard up", Theme.Gold)} and wait for an opening."
                )
                .Rich(),
            bars,
            Label("Leaderboard", Theme.Caption),
            Scroll(Column([.. ranks])).Flexible()
        );
    }
}
