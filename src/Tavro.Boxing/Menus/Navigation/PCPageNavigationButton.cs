/*
 * Shows whether a desktop page's button is chosen, by filling its plate at once or over time. Both
 * ways start with SetLook, which stops a fill that is still running and turns the chosen button
 * off, so that its page cannot be picked again while it is open.
 */
using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A page's button on a desktop, whose plate fills when it is chosen.</summary>
public sealed class PCPageNavigationButton : ChangeableButton
{
    public float SelectionSetDuration { get; init; } = 0.15f;

    public override void QuickSetSelectionState(bool isSelected)
    {
        SetLook(isSelected);
        BackgroundImage.FillAmount = isSelected ? 1 : 0;
    }

    public override IEnumerable<Wait> SetSelectionState(bool isSelected)
    {
        SetLook(isSelected);
        var fill = BackgroundImage.FillTo(isSelected ? 1 : 0, SelectionSetDuration);
        yield return Wait.Until(() => fill.IsCompleted);
    }

    private void SetLook(bool isSelected)
    {
        ColourName(isSelected);
        BackgroundImage.KillTweens();
        ButtonReference.Interactable = !isSelected;
    }
}
