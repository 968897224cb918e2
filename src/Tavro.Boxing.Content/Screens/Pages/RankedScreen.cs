/*
 * Assembles the page for rated fights, with a large medal and rating on one side and progress,
 * ladder and start button on the other. Build creates the medal views and labels empty, places
 * them, and then hands the same objects to a RankedPage component, which holds them from then on.
 * Ladder draws its columns from Medals.Ladder, the same table that the page receives to define
 * medals by rating. While a fight is sought, a SearchCover stands last in the root, after
 * everything else.
 */
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Menus.Ranks;
using Tavro.Protocol.Economy;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The ranked page: the player's medal in the light, the way to the next, and the whole ladder.</summary>
internal static class RankedScreen
{
    public static RankedPage Build()
    {
        var hero = Medals.View(IsPortrait ? 220 : 360);
        var elo = Shadowed(Theme.Reward with { Size = 36 }, Align.Centre);
        // The assignment inside the argument list does two jobs: it gives the medal view its title
        // label and places that same label under the medal.
        var showcase = Column(
                Medals.InTheLight(hero),
                hero.TitleText = Label(Theme.Title with { Size = IsPortrait ? 40 : 56 }).Centred(),
                elo
            )
            .Centred()
            .Spaced(0);

        // Two small medals for the two ends of the progress bar. They are separate views because
        // the page sets them as CurrentMedal and NextMedal, apart from the large hero.
        var (current, next) = (Medals.View(72), Medals.View(72));
        var progress = Label(Theme.Strong).Centred();
        var start = Button("Find a ranked fight", tone: Tone.Main, icon: Icons.BoxingGlove, height: 64);
        var details = Column(
                Panel(
                        "Progress",
                        Row(current, Column(progress, Bar(out var filling, Theme.Gold).High(18)).Flexible(), next),
                        Divider(),
                        IsPortrait ? null : Label("The ladder", Theme.Caption),
                        Ladder(),
                        Divider(),
                        Winnings(Catalogue.RankedPurse)
                    )
                    .Padded(IsPortrait ? 16 : Theme.Padding)
                    .Spaced(IsPortrait ? 8 : 16),
                start
            )
            .Spaced(IsPortrait ? 16 : 20);

        // Upright, the showcase takes the height that the details leave, inside the page margins.
        // On a wide screen the two stand side by side and centred, 520 + 48 + 560 = 1128 across,
        // and only 24 is kept free at the top.
        var standing = IsPortrait
            ? Column(showcase.Flexible(), details).BelowTitle()
            : Row(showcase.Wide(520), details.Wide(560)).Centred().Spaced(48).Inset(top: 24);
        var cover = new SearchCover("Your rating is at stake.", Theme.Gold);
        var (back, notice) = (BackButton(), Notices.Page());
        var root = Box("Ranked page", standing, notice, PageTitle("Ranked", back: back), cover.Root);
        // Standing and Notice are siblings under the root, so the page can show or hide one
        // without touching the other.
        var page = new RankedPage
        {
            CanvasGroup = root.Group,
            MedalDefinerByElo = Medals.Ladder,
            EloAmount = elo,
            EloBarFill = filling,
            CurrentMedalMain = hero,
            CurrentMedal = current,
            NextMedal = next,
            ProgressText = progress,
            Standing = standing.Object,
            Notice = notice,
            StartButton = start,
            StopButton = cover.Stop,
            SearchingCover = cover.Root,
            SilenceWarning = cover.SilenceWarning,
            SearchTimerTxt = cover.Timer,
        };
        back.Clicked += page.ClosePage;
        return root.Add(page);
    }

    /// <summary>
    /// DistinctBy keeps the first relation of a rank name, so the order of the relations decides
    /// the number shown. If two relations shared a name, with minimums of 800 and then 900, there
    /// would be one column, reading 800+.
    /// </summary>
    private static StackLayout Ladder() =>
        Row([
            .. Medals
                .Ladder.MedalToEloRelations.DistinctBy(medal => medal.RankName)
                .Select(medal =>
                    Column(
                            Icon(medal.MedalIcon, IsPortrait ? 60 : 84),
                            Label(medal.RankName, Theme.Subheading with { Size = 17 }),
                            Label($"{medal.MinimumRequiredElo}+", Theme.Caption)
                        )
                        .Centred()
                        .Spaced(2)
                        .Flexible()
                ),
        ]);
}
