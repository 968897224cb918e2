using Icons = Material.Icons.MaterialIconKind;
using static Tavro.Boxing.Content.Screens.Kit.Ui;
using Tavro.Boxing.Content.Screens.Kit;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Journeys.Menus;

public static class KitJourneys
{
    [Journey(Scene = null)]
    public static async Task Every_control_of_the_kit(Player player)
    {
        var name = Field("Nickname", Icons.Account);
        var hovered = Button("Hovered");
        var header = Header("Interface kit", IconButton(Icons.ChevronLeft), Coins(out var coins), Gems(out var gems));
        var panels = Row(Buttons(hovered).Flexible(), Inputs(name).Flexible(), Readouts().Flexible())
            .Aligned(Align.Start, Align.Stretch)
            .Spaced(Theme.Padding)
            .Padded(Theme.ScreenMargin)
            .Inset(top: Theme.HeaderHeight);
        Screen("Kit", Layer.Menus, Backdrop(), header, panels).Spawn();
        coins.SetNumber(12_450, "#,0");
        gems.SetNumber(85);
        await Wait.Frames(2);

        await player.ClickAt(name.Element.ScreenCentre);
        await player.Type("Железный Иван");
        await player.Hover(hovered.Element.ScreenCentre);
        await Wait.Seconds(0.2f);

        Assert.Equal("Железный Иван", name.Text);
        await player.Picture("interface-kit");
    }

    private static StackLayout Buttons(Button hovered)
    {
        var tabs = Row(Tab("Gear", out var chosen).Flexible(), Tab("Skills", out _).Flexible(), Tab("Stats", out _).Flexible());
        chosen.Sprite = Theme.TabOn;
        return Panel(
            "Buttons",
            Logo(240),
            Button("Fight", tone: Tone.Main, icon: Icons.BoxingGlove, height: 64),
            Row(Button("Buy", tone: Tone.Gold).Flexible(), Button("В бой", tone: Tone.Blue).Flexible()),
            Row(hovered.Flexible(), Button("Disabled", tone: Tone.Main).Disabled().Flexible()),
            tabs.Spaced(0),
            Row(IconButton(Icons.Pause), IconButton(Icons.Chat), IconButton(Icons.Close), Spacer(), Link("Forgot password?"))
        );
    }

    private static StackLayout Inputs(TextField name)
    {
        var (password, agreed, slider) = (Field("Password", Icons.Lock, isMasked: true), Check("I accept the rules"), Slider());
        var notice = Notice(out var message);
        (password.Text, agreed.IsOn, slider.Value) = ("left hook", true, 0.6f);
        message.Text = "That address is taken. Sign in with it, or choose another.";
        return Panel(
            "Inputs",
            Heading("Inputs"),
            name,
            Field("E-mail", Icons.Email),
            password,
            Row(agreed, Check("Запомнить")).Spaced(Theme.Padding),
            slider,
            notice,
            Row(Stick(96), Spacer(), Column(KeyHint("Walk", KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D")), KeyHint("Run", KeyCap("Shift")), KeyHint("Punch", KeyCap(Icons.Mouse))))
        );
    }

    private static StackLayout Readouts()
    {
        var bars = Column(StatBar("Health", Icons.Heart, out var health, Theme.Red), StatBar("Stamina", Icons.LightningBolt, out var stamina, Theme.Blue));
        (health.FillAmount, stamina.FillAmount) = (0.8f, 0.45f);
        var ranks = Enumerable.Range(1, 8).Select(place =>
            Row(Label($"{place}", Theme.Number).Wide(24), Label("Contender"), Spacer(), Label($"{2400 - 85 * place}", Theme.Number).Tinted(Theme.Gold))
                .Padded(16, 8)
                .Backed(Theme.Tile));
        return Panel(
            "Readouts",
            Row(Label("Нокаут!", Theme.Title), Spacer(), Badge("New", Theme.Red), Spinner()),
            Paragraph($"Съешь же ещё этих мягких булок, then {RichText.Colored("keep your guard up", Theme.Gold)} and wait for an opening.").Rich(),
            bars,
            Label("Leaderboard", Theme.Caption),
            Scroll(Column([.. ranks])).Flexible()
        );
    }
}
