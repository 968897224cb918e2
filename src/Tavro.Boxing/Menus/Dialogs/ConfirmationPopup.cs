/*
 * Shows a question with two answers, and scales its panel in and out. A no closes the pop-up by
 * itself, while a yes only runs the stored callback, so whoever opened it has to see to
 * CloseConfirmation.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>Asks one question. A yes does not close it: what the yes sets off does.</summary>
public sealed class ConfirmationPopup : Component
{
    private Action? _onPositiveChoice;

    public required SceneObject ConfirmationPanel { get; init; }
    public required Label ConfirmationText { get; init; }
    public required Label PositiveChoiceText { get; init; }
    public required Label NegativeChoiceText { get; init; }
    public required Button PositiveChoiceButton { get; init; }
    public required Button NegativeChoiceButton { get; init; }
    public float ScalingAnimationDuration { get; init; } = 0.5f;

    /// <summary>
    /// Still true while the panel shrinks, since the object is switched off only at the end of
    /// that.
    /// </summary>
    public bool IsOpen => Object.ActiveSelf;

    public void OpenConfirmation(
        string confirmationText,
        string positiveChoiceText,
        string negativeChoiceText,
        Action onPositiveChoiceCallback
    )
    {
        Object.SetActive(true);
        ConfirmationText.Text = confirmationText;
        PositiveChoiceText.Text = positiveChoiceText;
        NegativeChoiceText.Text = negativeChoiceText;
        _onPositiveChoice = onPositiveChoiceCallback;
        ScalePanel(1);
    }

    public void CloseConfirmation()
    {
        // Shut at once, so that neither answer can be clicked while the panel shrinks.
        SetAnswerable(false);
        ScalePanel(0).OnComplete(() => Object.SetActive(false));
    }

    protected override void OnCreate()
    {
        // Reads the field at the click, so the one handler serves each new question with the
        // callback it was opened with.
        PositiveChoiceButton.Clicked += () => _onPositiveChoice?.Invoke();
        NegativeChoiceButton.Clicked += CloseConfirmation;
    }

    protected override void OnDestroy()
    {
        PositiveChoiceButton.RemoveClickListeners();
        NegativeChoiceButton.RemoveClickListeners();
    }

    private Tween ScalePanel(float scale)
    {
        // Stops the last scaling, so that an opening and a closing do not pull the panel both
        // ways.
        ConfirmationPanel.KillTweens();
        // Opening relies on this to make the buttons answer again after an earlier closing has
        // shut them.
        return ConfirmationPanel.ScaleTo(scale, ScalingAnimationDuration).OnComplete(() => SetAnswerable(true));
    }

    private void SetAnswerable(bool isAnswerable) =>
        PositiveChoiceButton.Interactable = NegativeChoiceButton.Interactable = isAnswerable;
}
