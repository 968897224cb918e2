/*
 * Builds the ranking as a list of rows run by a LeaderboardController, with the player's own
 * record as one more LeaderboardRecordView. Record and OwnCard make the same kind of view in two
 * layouts, so the controller is given either one in the same way. It also gets the empty row
 * container and a factory for rows. The page component goes on the root afterwards, since it needs
 * the root's group.
 */
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Ranks;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The leaderboard: the player's own place beside the list of the best.</summary>
internal static class LeaderboardScreen
{
    /// <summary>
    /// The heading and the rows both use this width, which keeps the Place column in line.
    /// </summary>
    private const float PlaceWidth = 56;
    private const float RatingWidth = 72;

    /// <summary>
    /// The order here is the order of PodiumMarks in a row, so index 0 is the gold one.
    /// </summary>
    private static readonly Color[] Podium = [Theme.Gold, Color.Hex(0xB9C4D8), Color.Hex(0xCD7F4A)];

    public static LeaderboardPage Build()
    {
        var rows = Column().Spaced(6);
        var headings = Row(
                Label("Place", Theme.Caption).Centred().Wide(PlaceWidth),
                Label("Boxer", Theme.Caption).Flexible(),
                Label("Rating", Theme.Caption)
            )
            .Spaced(12)
            .Inset(left: 8, right: 26);
        var list = Panel("Best boxers", headings, Scroll(rows).Flexible())
            .Padded(IsPortrait ? 12 : 20)
            .Spaced(8)
            .Flexible();
        // In portrait the own record is an ordinary row, placed below the list; otherwise it is
        // the large card to the left of it.
        var own = IsPortrait ? Record() : OwnCard();
        var board = (IsPortrait ? Column(list, own) : Row(own, list))
            .Aligned(Align.Start, Align.Stretch)
            .Spaced(IsPortrait ? 12 : 24)
            .BelowTitle();
        var notice = Notices.Page();
        // RecordPrefab builds a whole new row at each call, so no two rows share labels or marks.
        var root = Box(
            "Leaderboard page",
            PageTitle("Leaderboard", "Ranked fights move you up, and down."),
            board,
            notice,
            new LeaderboardController
            {
                LeaderboardContainer = rows.Object,
                RecordPrefab = () => Record().Object,
                PlayersAbsolutePlacedRecord = own,
                Medals = Medals.Ladder,
                Board = board.Object,
                Notice = notice,
            }
        );
        return root.Add(new LeaderboardPage { CanvasGroup = root.Group });
    }

    private static LeaderboardRecordView Record()
    {
        // The podium marks and the blue frame start inactive, so a fresh row looks plain until one
        // of them is turned on.
        var view = new LeaderboardRecordView
        {
            PlayerRankPos = Shadowed(Theme.Heading, Align.Centre),
            PlayerName = Shadowed(Theme.Number),
            PlayerElo = Shadowed(Theme.Number with { Color = Theme.Gold }, Align.End),
            Medal = Medals.View(48),
            PodiumMarks = [.. Podium.Select(Shine)],
            OwnMark = Image(Theme.Frame, Theme.Blue).Anchored(Anchor.Fill).Inactive().Object,
        };
        // Null in portrait, which leaves the rank's name out of the narrow row. It must be set
        // before the row is laid out, because the row reads the label back from the medal.
        view.Medal.TitleText = IsPortrait ? null : Label(Theme.Caption).Wide(104);
        // The podium marks go in first so that they lie behind the text. The view itself goes in
        // last, which ties the row's object to the labels it holds.
        Row([.. view.PodiumMarks])
            .With(
                view.OwnMark,
                view.PlayerRankPos.Wide(PlaceWidth),
                view.PlayerName.Flexible(),
                view.Medal,
                view.Medal.TitleText,
                view.PlayerElo.Wide(RatingWidth).Inset(right: 8),
                view
            )
            .Spaced(12)
            .Padded(8, 0)
            .Backed(Theme.Tile)
            .High(56);
        return view;
    }

    /// <summary>
    /// Fades from 0.7 opacity to clear over the left 60% of the row, so the rating at the right
    /// stays on the plain tile.
    /// </summary>
    private static SceneObject Shine(Color metal) =>
        Image(new Plate(metal.WithAlpha(0.7f), metal.WithAlpha(0)) { Shade = Shade.Across, Radius = Theme.Radius })
            .Anchored(Anchor.Span(0, 0, 0.6f, 1))
            .Inactive()
            .Object;

    /// <summary>
    /// Fills the same text and medal fields as Record but sets neither PodiumMarks nor OwnMark.
    /// </summary>
    private static LeaderboardRecordView OwnCard()
    {
        var view = new LeaderboardRecordView
        {
            PlayerRankPos = Shadowed(Theme.Title, Align.Centre),
            PlayerName = Shadowed(Theme.Title, Align.Centre),
            PlayerElo = Shadowed(Theme.Title with { Color = Theme.Gold }, Align.Centre),
            Medal = Medals.View(240),
        };

        static StackLayout Figure(string caption, ShadowedText value) =>
            Column(Label(caption, Theme.Caption).Centred(), value)
                .Spaced(0)
                .Padded(8, 12)
                .Backed(Theme.Well)
                .Flexible();

        // The title label is created and assigned inside the layout, so the medal view holds the
        // very label that stands under the name. Both figures are flexible and so share the width
        // of their row.
        Panel(
                "Own record",
                Row(Medals.InTheLight(view.Medal)).Centred().Flexible(),
                Column(view.PlayerName, view.Medal.TitleText = Label(Theme.Subheading).Tinted(Theme.Gold).Centred())
                    .Spaced(0),
                Row(Figure("Your place", view.PlayerRankPos), Figure("Rating", view.PlayerElo)),
                view
            )
            .Wide(360);
        return view;
    }
}
