/*
 * Marks the chosen city by switching a background object on, without animation, and shuts its
 * button so that it cannot be picked again.
 */
namespace Tavro.Boxing.Menus.Cities;

/// <summary>A city's button on a phone, which is marked at once.</summary>
public sealed class MobileLocationSelectable : LocationSelectable
{
    public required SceneObject SelectionBackgroundObject { get; init; }

    public override void QuickSetSelectionState(bool isSelected)
    {
        base.QuickSetSelectionState(isSelected);
        Mark(isSelected);
    }

    public override IEnumerable<Wait> SetSelectionState(bool isSelected)
    {
        ColourName(isSelected);
        Mark(isSelected);
        // Makes the method an iterator, so the marking above runs when the routine is first
        // advanced, not at the call.
        yield break;
    }

    private void Mark(bool isSelected)
    {
        SelectionBackgroundObject.SetActive(isSelected);
        ButtonReference.Interactable = !isSelected;
    }
}
