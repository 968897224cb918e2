/*
 * Checks on a spawned tutorial overlay that texts are shown and hidden by id, and that one HUD bar
 * at a time is raised above its shade. The tests start from the Overlay helper, which spawns the
 * template and sets IsMobile before any text, bar or arrow is requested, since bar and arrow names
 * depend on the platform.
 */
using Tavro.Boxing.Content.Screens.Tutorial;
using Tavro.Boxing.Tutorial.Overlay;

namespace Tavro.Boxing.Tests.Tutorial;

public sealed class TutorialOverlayTests : EngineTest
{
    [Fact]
    public void Texts_of_one_id_are_all_shown_but_only_the_first_is_hidden_by_id()
    {
        var overlay = Overlay(isMobile: false);
        var twins = overlay.Desktop.TextsWith(TutorialTexts.MoveMouseUpDown).Select(text => text.TextObject!).ToList();

        // Text ids are case-sensitive: the lower-case id shows neither twin. Arrow names, by
        // contrast, are also accepted in upper case.
        overlay.ShowTextById(TutorialTexts.MoveMouseUpDown.ToLowerInvariant());
        Assert.Equal([false, false], twins.Select(twin => twin.ActiveSelf));
        overlay.ShowTextById(TutorialTexts.MoveMouseUpDown);
        Assert.Equal([true, true], twins.Select(twin => twin.ActiveSelf));
        overlay.HideTextById(TutorialTexts.MoveMouseUpDown);
        Assert.Equal([false, true], twins.Select(twin => twin.ActiveSelf));
        overlay.HideAllTexts();
        Assert.Equal([false, false], twins.Select(twin => twin.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_bar_in_turn_is_the_only_one_above_the_shade_and_has_its_two_arrows(bool isMobile)
    {
        var overlay = Overlay(isMobile);
        foreach (var bar in BarLesson.All)
        {
            // Arrows stay on until they are hidden, so without this call the count of two would
            // fail from the second bar on.
            overlay.HideArrows();
            overlay.HighlightHud(bar.Highlight(isMobile));
            overlay.ShowArrowAtUIElement(bar.Arrow(isPlayers: true, isMobile));
            overlay.ShowArrowAtUIElement(bar.Arrow(isPlayers: false, isMobile).ToUpperInvariant());

            var (_, shadow, highlight) = overlay.HighlightableHuds.Single(hud =>
                hud.HudName == bar.Highlight(isMobile)
            );
            Assert.True(shadow.ActiveSelf);
            // Children later in the list are drawn on top, so with the shade second to last and
            // the bar last, only the bar escapes the shade.
            Assert.Equal([shadow, highlight], shadow.Parent!.Children.TakeLast(2));
            Assert.Equal(2, overlay.UIArrows.Count(arrow => arrow.Arrow!.ActiveSelf));
        }

        overlay.ClearHighlights();
        Assert.DoesNotContain(overlay.HighlightableHuds, hud => hud.Shadow.ActiveSelf);
    }

    private static FightTutorialUIManager Overlay(bool isMobile)
    {
        var overlay = TutorialOverlay.Build().Spawn().Require<FightTutorialUIManager>();
        overlay.IsMobile = isMobile;
        return overlay;
    }
}
