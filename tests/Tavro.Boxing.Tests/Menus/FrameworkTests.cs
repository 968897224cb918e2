/*
 * Checks the base behaviour of pages, pop-ups, animated grids and punch buttons, above all when
 * one animation is interrupted by another. Each test builds its own small tree of canvas groups,
 * starts an animation and runs game time to a chosen moment. The moments depend on the lengths of
 * the fades, so a change to those can move what a test sees.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Tests.Menus;

public sealed class FrameworkTests : EngineTest
{
    [Fact]
    public void A_page_closed_while_it_fades_in_stays_hidden_and_only_closing_runs_its_action()
    {
        var (group, closings) = (Panel().Inactive(), 0);
        var page = group.Object.Add(new PlainPage { CanvasGroup = group }).Spawn();
        page.SetOnPageCloseAction(() => closings++);

        page.OpenPage(false);
        // Three frames leave the fade-in unfinished, so the closing has to overrule it.
        RunFrames(3);
        page.ClosePage();
        RunSeconds(1);
        Assert.Equal((false, false, 0, 1), (page.IsShown, page.Object.IsActive, group.Alpha, closings));

        page.OpenPage(false);
        RunSeconds(1);
        Assert.True(page.IsShown && group.Interactable);
        // Hiding takes the page away as closing does, but the count of closings stays at 1.
        page.HidePage();
        Assert.Equal((false, 1), (page.IsShown, closings));
    }

    [Fact]
    public void A_pop_up_brings_its_panels_in_one_by_one_and_a_show_overrules_a_hide()
    {
        CanvasGroup[] panels = [Panel(), Panel(), Panel()];
        var popUp = new PlainPopUp { PopUpCgList = panels }
            .OnNode("Pop-up")
            .With(panels)
            .Spawn();

        popUp.Show();
        // A moment in the middle of the sequence: the first panel is done, the second is visible
        // but still fading in, and the third has not begun.
        RunSeconds(0.35f);
        Assert.Equal(
            [(true, true), (true, false), (false, false)],
            panels.Select(panel => (panel.Alpha > 0, panel.Interactable))
        );

        popUp.Hide();
        RunSeconds(0.2f);
        // The hide is only 0.2 seconds old. If it ran on, it would fade out panels that the show
        // brings back.
        popUp.Show();
        RunSeconds(1);
        Assert.True(popUp.IsShown && panels.All(panel => panel is { Alpha: 1, Interactable: true }));

        popUp.Hide();
        RunSeconds(0.4f);
        Assert.True(!popUp.IsShown && panels.All(panel => panel is { Alpha: 0, BlocksRaycasts: false }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_grid_can_run_its_own_waves(int cards)
    {
        List<CanvasGroup> items = [.. Enumerable.Range(0, cards).Select(_ => Panel())];
        var grid = new AnimatedGridView { ItemsCG = items }
            .OnNode("Grid")
            .With([.. items])
            .Spawn();

        // The routine is started from outside, so AnimateIn itself has to set IsShown.
        grid.StartRoutine(grid.AnimateIn());
        RunSeconds(1);
        Assert.True(grid.IsShown && items.All(item => item is { Alpha: 1, Interactable: true }));

        grid.StartRoutine(grid.AnimateOut());
        // Stops as soon as the grid calls itself hidden, so that must not happen before the last
        // card has faded.
        RunUntil(() => !grid.IsShown, withinSeconds: 1);
        Assert.All(items, item => Assert.Equal(0, item.Alpha));
    }

    [Fact]
    public void A_punch_button_pressed_twice_acts_once()
    {
        var (button, actions) = (new Button().OnNode("Button").Spawn(), 0);
        var punch = button.Object.Add(new ScalePunchButton { ButtonReference = button });
        button.Clicked += () => punch.StartRoutine(punch.AnimateButtonClick(() => actions++));

        button.Click();
        // No frame runs between the two clicks, so the first must block the second at once. The
        // button has to work again once the animation is over.
        button.Click();
        RunSeconds(1);

        Assert.Equal((1, true), (actions, button.Interactable));
    }

    private static CanvasGroup Panel() => new CanvasGroup().OnNode("Panel");

    /// <summary>
    /// Adds nothing, so that the tests see the behaviour of Page alone.
    /// </summary>
    private sealed class PlainPage : Page;

    private sealed class PlainPopUp : PopUp;
}
