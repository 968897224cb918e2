/*
 * Marks the chosen city by filling an image, at once or over SelectionSetDuration, and shuts its
 * button while it is chosen.
 */
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Cities;

/// <summary>A city's button on a desktop, whose mark fills in.</summary>
public sealed class PCLocationSelectable : LocationSelectable
{
    public required Image SelectionBackgroundImage { get; init; }
    public float SelectionSetDuration { get; init; } = 0.25f;

    public override void QuickSetSelectionState(bool isSelected)
    {
        // A fill still under way would overwrite the amount set next.
        SelectionBackgroundImage.KillTweens();
        SelectionBackgroundImage.FillAmount = isSelected ? 1 : 0;
        ButtonReference.Interactable = !isSelected;
    }

    public override IEnumerable<Wait> SetSelectionState(bool isSelected)
    {
        ButtonReference.Interactable = !isSelected;
        var fill = SelectionBackgroundImage.FillTo(isSelected ? 1 : 0, SelectionSetDuration);
        // Keeps the routine going until the fill has ended, so whoever waits for it also waits for
        // the animation.
        yield return Wait.Until(() => fill.IsCompleted);
    }
}
