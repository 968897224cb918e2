/*
 * Builds what follows the last bell: a banner for a win, one for a loss, and a closing panel with
 * the verdict, the rewards and the way back. Build makes the labels and bars first, then gives
 * them to FightResultStatsPanel, and gives the canvas groups of the three parts to
 * FightResultCanvas with its delays. Both components are added to the screen, and the canvas is
 * also handed to the caller. The leave action runs from the panel's button.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Fight.Screens;
using Tavro.Boxing.Menus.Localization;
using Tavro.Engine.Devices;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>The banners of victory and defeat, and the closing panel with the rewards.</summary>
public static class ResultScreen
{
    /// <summary>
    /// An entry is a key, then the English and the Russian text. Keys for the reason join the
    /// outcome, "Details" and the ending, as in "winDetailsTKO", and each outcome also has a key
    /// with no ending. The keys are matched as strings, so renaming one here means renaming it
    /// where it is looked up. The seconds come from MatchRules and are written as a whole number
    /// when the table is first created.
    /// </summary>
    private static readonly WindowLocalization Texts = new([
        new("resultWin", "Victory", "Победа"),
        new("resultDraw", "Draw", "Ничья"),
        new("resultLose", "Defeat", "Поражение"),
        new("winDetailsKO", "You won by knockout", "Победа нокаутом"),
        new("winDetailsTKO", "You won by technical knockout", "Победа техническим нокаутом"),
        new("winDetailsTIMER", "You won on points", "Победа по очкам"),
        new("winDetails", "The fight is yours", "Бой за вами"),
        new("drawDetailsKO", "Neither boxer beat the count", "Никто не поднялся"),
        new("drawDetailsTKO", "The referee stopped both boxers", "Судья остановил обоих"),
        new("drawDetailsTIMER", "Time ran out with no winner", "Время вышло, победителя нет"),
        new("drawDetails", "Nobody won", "Победителя нет"),
        new("loseDetailsKO", "You were knocked out", "Поражение нокаутом"),
        new("loseDetailsTKO", "You lost by technical knockout", "Поражение техническим нокаутом"),
        new("loseDetailsTIMER", "You lost on points", "Поражение по очкам"),
        new("loseDetails", "The fight is lost", "Бой проигран"),
        new(
            "unpaidTooShort",
            $"Nothing is paid for a fight shorter than {MatchRules.PaidAfterSeconds:0} seconds",
            $"Бой короче {MatchRules.PaidAfterSeconds:0} секунд не оплачивается"
        ),
        new(
            "unpaidTooShortForTheComputer",
            "The computer pays nothing for so short a fight",
            "Такой короткий бой с компьютером не оплачивается"
        ),
        new(
            "unpaidForfeit",
            $"Nothing is paid for a forfeit in the first {MatchRules.PaidAfterSeconds:0} seconds",
            $"Отказ от боя в первые {MatchRules.PaidAfterSeconds:0} секунд не оплачивается"
        ),
    ]);

    public static SceneObject Build(Action leave, out FightResultCanvas result)
    {
        // The amounts and the level bar are handed out here because the statistics panel fills
        // them later. It also gets the whole column as Rewards.
        var rewards = Column(
            Row(Reward(Art.Coin, out var coins), Reward(Icons.StarFourPoints.In(Theme.Blue), out var experience)),
            Row(Label("Next level", Theme.Caption), Progress(Theme.Blue).Flexible().As(out var level)).Spaced(12)
        );
        // The unpaid note starts empty and is there for the statistics panel to fill. Guest mode
        // is read once, at this point, so signing in later does not remove the guest's note from a
        // screen already built.
        var closing = Panel(
            "Result",
            Column(Label(Theme.Hero with { Size = 64 }).As(out var verdict), Label(Theme.Body).As(out var reason))
                .Spaced(0),
            rewards.Spaced(16),
            Paragraph("", Theme.Note).As(out var unpaid),
            GuestModeManager.IsGuestMode
                ? Paragraph("Sign in to earn gold and experience for your fights.", Theme.Note)
                : null,
            Button("Back to city", leave, Tone.Main, height: 56)
        );
        // Portrait is tested first, so an upright phone gets the panel along the bottom edge and
        // the second branch is left to a phone held sideways. The calls change the panel in place,
        // which is why their results are not kept.
        if (IsPortrait)
            closing.Anchored(Anchor.BottomEdge).Inset(Theme.Padding);
        else if (Device.Current.IsMobile)
            // The pause button holds the top right corner of a phone's screen.
            closing.Anchored(Anchor.BottomRight, 48, Theme.Padding).Wide(400);
        else
            closing.Anchored(Anchor.Right, 48).Wide(400);

        var win = Banner(Theme.Gold, out var winVerdict, out var winReason);
        var loss = Banner(Theme.Text, out var lossVerdict, out var lossReason);
        // The two text lists run in the same order: the closing panel, the win banner, the loss
        // banner. Keep them in step when adding a place that shows the verdict.
        var stats = new FightResultStatsPanel
        {
            Localization = Texts,
            ResultTexts = [verdict, winVerdict, lossVerdict],
            ReasonTexts = [reason, winReason, lossReason],
            ExpDelta = experience,
            CoinsDelta = coins,
            ExpSlider = level,
            Rewards = rewards.Object,
            UnpaidText = unpaid,
        };
        // The groups are taken from finished objects, so the banners and the panel must be built
        // before this.
        result = new FightResultCanvas
        {
            CanvasGroupWin = win.Object.Group,
            CanvasGroupLose = loss.Object.Group,
            CanvasGroupPopUp = closing.Object.Group,
            FightResultStatsPanel = stats,
            StartDelayTime = 0.3f,
            DelayTimeBetweenTextAndPopUp = 2.2f,
        };
        // The closing panel comes last and so lies over the banners. It gets its PopIn here, while
        // the banners already have theirs from Banner.
        return Screen("Result", Layer.FightScreens, result, stats, win, loss, closing.With(new PopIn()));
    }

    /// <summary>
    /// The colour goes to the two edge lines and the verdict; the reason keeps the colour of its
    /// own style.
    /// </summary>
    private static StackLayout Banner(Color colour, out Label verdict, out Label reason) =>
        Column(
                Image(null, colour).Anchored(Anchor.TopEdge).High(3),
                Image(null, colour).Anchored(Anchor.BottomEdge).High(3),
                verdict = Label(Theme.Hero with { Color = colour }),
                reason = Label(Theme.Subheading),
                new PopIn()
            )
            .Centred()
            .Spaced(0)
            .Backed(null, Theme.Ground.WithAlpha(0.82f))
            .Anchored(Anchor.BottomEdge, 0, 72)
            .High(152);

    /// <summary>
    /// Flexible lets the two rewards share the width of their row.
    /// </summary>
    private static StackLayout Reward(Sprite icon, out Label amount) =>
        Row(Icon(icon, 32), amount = Label(Theme.Reward with { Size = 28 }))
            .Centred()
            .Backed(Theme.Well)
            .High(64)
            .Flexible();
}
