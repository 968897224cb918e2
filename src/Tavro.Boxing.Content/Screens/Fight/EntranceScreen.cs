/*
 * Builds the screen from which the player starts the fight, with one full layout for keys and
 * another for touch. Each layout has its own start button and opponent's card, and
 * FightStartCanvas receives the groups and buttons of both, along with the waiting sign and the
 * fanfare. The canvas also goes back to the caller, for other screens to refer to. Whether a
 * layout is upright or wide is settled once, when it is built.
 */
using Tavro.Boxing.Content.Sounds;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Screens;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>After the intro: the controls, a ranked opponent's card, and the button that starts the fight.</summary>
public static class EntranceScreen
{
    private const float CardWidth = 264;
    private const float StripHeight = 88;

    public static SceneObject Build(out FightStartCanvas entrance)
    {
        var waiting = Row(Spinner(), Label("Waiting for your opponent", Theme.Heading))
            .Spaced(16)
            .Padded(32, 0)
            .Backed(Theme.SlantedGlass)
            .Anchored(Anchor.Top, 0, 128)
            .High(64);
        // The mode is read once, here, so the fight's manager must exist and know its mode before
        // Build runs. Without it, or in a fight for one player, nothing in this method makes the
        // sign visible.
        if (FightSystemManager.Instance is { IsMultiplayerMode: true } fight)
            fight.OnDisableEntranceCanvas.Event += () => waiting.Object.Group.SetVisible(true);

        entrance = new FightStartCanvas
        {
            CanvasGroupPC = Layout(ControlsGuide.Keys(), out var desktopStart).As(out var desktop).Group,
            CanvasGroupMobile = Layout(ControlsGuide.Touches(), out var phoneStart).As(out var phone).Group,
            WaitOpponentCanvas = waiting.Object.Group,
            StartButtonPC = desktopStart,
            StartButtonMobile = phoneStart,
            OpenAudioSource = new AudioSource { Clip = SoundBank.Shared.Fanfare }.As(out var fanfare),
        };
        return Screen("Entrance", Layer.FightScreens, entrance, fanfare, desktop, phone, waiting);
    }

    private static SceneObject Layout(ControlsGuide.Hint[] hints, out Button start)
    {
        // Made ahead of the branch because both arrangements place it and the out parameter needs
        // it on either return.
        start = Button("Fight!", tone: Tone.Main, icon: Icons.BoxingGlove, height: 72);
        if (IsPortrait)
        {
            return Box(
                "Entrance",
                OpponentCard().Anchored(Anchor.TopEdge).Inset(Theme.Padding, Theme.Padding, 96),
                Column(Panel("Controls", ControlsGuide.List(hints)), start)
                    .Spaced(16)
                    .Anchored(Anchor.BottomEdge)
                    .Inset(Theme.Padding)
            );
        }

        // The strip's height also sets the start button's offset, so the button stays one padding
        // above the strip when StripHeight changes.
        return Box(
            "Entrance",
            ControlsGuide
                .Strip(hints)
                .Backed(null, Theme.Ground.WithAlpha(0.88f))
                .Anchored(Anchor.BottomEdge)
                .High(StripHeight),
            OpponentCard().Anchored(Anchor.TopRight, Theme.Padding, 200).Wide(CardWidth),
            start.Anchored(Anchor.Bottom, 0, StripHeight + Theme.Padding).Wide(320)
        );
    }

    private static SceneObject OpponentCard()
    {
        var panel = Panel(
            "Opponent",
            Column(Label("Your opponent", Theme.Caption), Label(Theme.Title).As(out var nickname)).Spaced(0),
            Figure(Icons.Trophy, "Wins", out var wins),
            Figure(Icons.ChartLine, "Win rate", out var winRate),
            Figure(Icons.BoxingGlove, "Knockouts", out var knockouts)
        );
        // The component goes on a column around the panel and not on the panel itself, so
        // switching the panel off would leave the component running.
        var card = new OponentStatsPanel
        {
            Nickname = nickname,
            Wins = wins,
            Winrate = winRate,
            KOs = knockouts,
            StatsPanel = panel.Object,
        };
        return Column(card, panel).Object;
    }

    /// <summary>
    /// The flexible name takes up the spare width and pushes the number to the row's end. The
    /// number reads 0 until the card's component writes to it.
    /// </summary>
    private static StackLayout Figure(Icons icon, string name, out Label value) =>
        Row(Icon(icon, 22, Theme.Gold), Label(name).Flexible(), value = Label("0", Theme.Number));
}
