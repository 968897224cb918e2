/*
 * Shows whether a phone page's button is chosen through its highlight, set at once or faded in
 * with a bounce of the same length. Both ways start with SetLook, which stops a running fade and
 * turns the chosen button off.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A page's button on a phone, which bounces as its highlight fades in.</summary>
public sealed class PageNavigationButton : ChangeableButton
{
    public required CanvasGroup SelectionBackground { get; init; }
    public float SelectionBackgroundFadeDuration { get; init; } = 0.2f;
    public Vector3 TargetScalePunch { get; init; } = new(0.1f);

    public override void QuickSetSelectionState(bool isSelected)
    {
        SetLook(isSelected);
        SelectionBackground.Alpha = isSelected ? 1 : 0;
    }

    public override IEnumerable<Wait> SetSelectionState(bool isSelected)
    {
        SetLook(isSelected);
        ButtonReference.Object.PunchScale(TargetScalePunch, SelectionBackgroundFadeDuration);
        var fade = SelectionBackground.FadeTo(isSelected ? 1 : 0, SelectionBackgroundFadeDuration);
        yield return Wait.Until(() => fade.IsCompleted);
    }

    private void SetLook(bool isSelected)
    {
        // It has to be the base version: this class's own calls SetLook, and the two would call
        // each other without end.
        base.QuickSetSelectionState(isSelected);
        SelectionBackground.KillTweens();
        ButtonReference.Interactable = !isSelected;
    }
}
