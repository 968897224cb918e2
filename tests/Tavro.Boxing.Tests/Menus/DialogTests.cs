/*
 * Checks the pop-up service, with the overlay and canvas that its pop-ups share, and the
 * confirmation question, which works without the service. Closing takes time, so the tests run
 * part of a second between steps, and leave that out where something must happen at once or while
 * a closing is still under way.
 */
using Tavro.Boxing.Content.Screens.Kit.Style;
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using static Tavro.Boxing.Content.Screens.Kit.Ui;

namespace Tavro.Boxing.Tests.Menus;

public sealed class DialogTests : EngineTest
{
    [Fact]
    public void The_overlay_and_the_canvas_stay_until_the_last_pop_up_has_closed()
    {
        var (service, canvas) = Popups();
        var cancelled = 0;
        var lower = (ExeptionPopup)
            service.Show(ExeptionPopup.Id, new ExeptionPopup.Data("Title", "Why", () => cancelled++))!;
        // Data of the wrong type must not stop the pop-up from opening.
        var upper = service.Show(ExeptionPopup.Id, "data of another kind")!;
        RunSeconds(0.4f);
        Assert.Equal("Why", lower.Message.Text);

        // Closes the lower pop-up first, so the overlay and canvas have to stay for the one above
        // it.
        lower.CancelButton.Click();
        RunSeconds(0.3f);
        Assert.Equal((1, false, true), (cancelled, lower.Exists(), upper.Exists()));
        Assert.True(service.Overlay!.IsActive && canvas.Alpha == 1);

        service.CloseTop();
        RunSeconds(0.3f);
        // Nothing is open any more, and this extra call must do no harm.
        service.CloseTop();
        Assert.Equal((false, false, 0), (upper.Exists(), service.Overlay.IsActive, canvas.Alpha));
    }

    [Fact]
    public void Closing_all_lifts_the_overlay_at_once_and_an_unknown_id_opens_nothing()
    {
        var (service, canvas) = Popups();
        service.Show(ExeptionPopup.Id);
        service.Show(ExeptionPopup.Id);

        service.CloseAll();
        // Checked before a frame runs: the overlay goes at once, while the pop-ups get 0.3 seconds
        // to leave the canvas.
        Assert.False(service.Overlay!.IsActive);
        RunSeconds(0.3f);
        Assert.Null(service.Show("Exeption"));

        AssertErrorLogged("[PopupConfig] Popup with id 'Exeption' not found");
        Assert.Equal((0, 0), (canvas.Alpha, canvas.Object.Children.Count));
    }

    [Fact]
    public void A_question_asked_again_while_it_closes_stays_open_and_has_only_its_own_answer()
    {
        var question = new ConfirmationPopup
        {
            ConfirmationPanel = Node("Panel"),
            ConfirmationText = Label(Theme.Body),
            PositiveChoiceText = Label(Theme.Body),
            NegativeChoiceText = Label(Theme.Body),
            PositiveChoiceButton = new Button().OnNode("Yes"),
            NegativeChoiceButton = new Button().OnNode("No"),
        };
        Node(
                "Question",
                question,
                question.ConfirmationPanel,
                question.PositiveChoiceButton,
                question.NegativeChoiceButton
            )
            .Inactive()
            .Spawn();
        List<string> answers = [];

        question.OpenConfirmation("First?", "Yes", "No", () => answers.Add("first"));
        question.NegativeChoiceButton.Click();
        // The question is already closing after the No, so this Yes must not add "first".
        question.PositiveChoiceButton.Click();
        RunSeconds(0.2f);
        question.OpenConfirmation("Second?", "Yes", "No", () => answers.Add("second"));
        // Long enough for the first closing to run out, which would shut the second question if it
        // had not been called off.
        RunSeconds(1);
        question.PositiveChoiceButton.Click();

        Assert.Equal(["second"], answers);
        Assert.True(question.IsOpen);
    }

    private static (PopupService Service, CanvasGroup Canvas) Popups()
    {
        // The canvas is spawned under the service's own name for it before the service is, and
        // starts hidden.
        var canvas = Node(PopupService.CanvasName).Grouped(out _, isVisible: false).Spawn();
        return (InterfaceHost.Popups().Spawn().Require<PopupService>(), canvas.Group);
    }
}
