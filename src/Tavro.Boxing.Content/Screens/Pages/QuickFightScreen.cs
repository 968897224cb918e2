/*
 * Assembles the page for an unrated fight with a freely chosen boxer. Build first makes the parts
 * that the page's behaviour must hold, then lays them out under one root, and last gives the same
 * objects to a QuickFightPage component on that root. The page object returned is what ModesScreen
 * pairs with its poster.
 */
using Tavro.Boxing.Menus.Champions;
using Tavro.Boxing.Menus.Modes;
using Tavro.Protocol.Economy;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The quick-fight page: any champion, and one button to find a fight.</summary>
internal static class QuickFightScreen
{
    public static QuickFightPage Build()
    {
        // The out variables stage, title and bars get their values while this initializer runs, so
        // it has to come before the root box that places them.
        var champions = new PresetedChampsSelectionController
        {
            ChampionPresetsList = [.. ChampionParts.Presets],
            Picker = ChampionParts.Picker(out var stage),
            QuickFightInfoController = ChampionParts.NameAndBars(out var title, out var bars),
        };
        var start = Button("Find a fight", tone: Tone.Main, icon: Icons.BoxingGlove, height: 64);
        var offer = Button("Fight the computer", tone: Tone.Gold, icon: Icons.Robot, height: 64);
        // One offer button with two holders: the cover lays it out, and the page receives it below
        // as AiFightButtonProposal.
        var cover = new SearchCover("Anyone who is online, in any city.", Theme.Red, offer);
        var back = BackButton();
        // The cover comes last, after the parts that it has to lie over.
        var root = Box(
            "Quick-fight page",
            champions,
            stage,
            PageTitle("Quick fight", back: back),
            ChampionParts.Facts(
                start,
                title,
                bars,
                Divider(),
                Paragraph("Any boxer can be tried here, even a locked one.", Theme.Note),
                IsPortrait ? null : Winnings(Catalogue.MatchPurse)
            ),
            cover.Root
        );
        var page = new QuickFightPage
        {
            CanvasGroup = root.Group,
            PresetedChampsSelectionController = champions,
            StartButton = start,
            StopButton = cover.Stop,
            SearchingCover = cover.Root,
            SilenceWarning = cover.SilenceWarning,
            SearchTimerTxt = cover.Timer,
            AiFightButtonProposal = offer,
        };
        // Wired this late because the handler is a method of the page, which needs the finished
        // parts first.
        back.Clicked += page.ClosePage;
        return root.Add(page);
    }
}
