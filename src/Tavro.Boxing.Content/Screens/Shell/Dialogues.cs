/*
 * Builds the modal cards: a refusal with one button, and the two yes-or-no questions about the
 * account. Card gives them a common frame, and a component on each dialogue holds its labels and
 * buttons. The message texts are left blank here, to be set through those components. Refusal is a
 * recipe that InterfaceHost registers with the pop-up service, while MenuParts calls Questions
 * once and shares the result.
 */
using Tavro.Boxing.Menus.Dialogs;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The panels that stop the player with a question or a refusal.</summary>
internal static class Dialogues
{
    private const float Width = 500;

    public static SceneObject Refusal()
    {
        var title = Label(Theme.Title with { Size = 34 }).Centred();
        var message = Paragraph("").Centred();
        var cancel = Button("OK", tone: Tone.Main, height: 52);
        return Card(Icons.AlertCircle, Theme.Gold, title, message, cancel)
            .With(
                new ExeptionPopup
                {
                    Title = title,
                    Message = message,
                    CancelButton = cancel,
                }
            )
            .Object;
    }

    /// <summary>
    /// Logging out and deletion get a popup each, so their texts and buttons are independent. The
    /// one AccountQuestions serves both the pause menu and the navigation.
    /// </summary>
    public static AccountQuestions Questions()
    {
        var logout = Confirmation(Icons.Logout, Theme.Gold);
        var deletion = Confirmation(Icons.Alert, Theme.Red);
        return Box("Questions", logout, deletion)
            .Add(new AccountQuestions { LogoutConfirmation = logout, DeleteAccountConfirmation = deletion });
    }

    /// <summary>
    /// Hidden in two ways at first: the box is inactive and the card has a scale of 0. The
    /// component sits on the box, not on the card, and gets the card as the panel to scale.
    /// </summary>
    private static ConfirmationPopup Confirmation(Icons icon, Color color)
    {
        var question = Paragraph("", Theme.Body with { Size = 19 }).Centred();
        var no = Button("No", height: 48);
        var yes = Button("Yes", tone: Tone.Main, height: 48);
        var card = Card(icon, color, question, Row(no, yes).Centred()).Scaled(0);
        // The captions are passed along with the buttons, so Yes and No are starting words that
        // the popup can replace.
        return Box("Confirmation", Dim(), card)
            .Inactive()
            .Add(
                new ConfirmationPopup
                {
                    ConfirmationPanel = card.Object,
                    ConfirmationText = question,
                    PositiveChoiceText = yes.Caption,
                    NegativeChoiceText = no.Caption,
                    PositiveChoiceButton = yes,
                    NegativeChoiceButton = no,
                    ScalingAnimationDuration = 0.18f,
                }
            );
    }

    private static StackLayout Card(Icons icon, Color color, params ReadOnlySpan<Part?> parts) =>
        Panel("Dialogue", Row(Icon(icon, 56, color)).Centred())
            .With(parts)
            .Spaced(20)
            .Anchored(Anchor.Centre)
            .Wide(Width);
}
