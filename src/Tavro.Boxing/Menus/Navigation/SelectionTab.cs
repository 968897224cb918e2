/*
 * Shows a tab as chosen through the colour of its name and its background, with no animation of
 * its own.
 */
using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A tab inside a page.</summary>
public sealed class SelectionTab : ChangeableButton
{
    public required SceneObject SelectedBackground { get; init; }

    public override void QuickSetSelectionState(bool isSelected)
    {
        ColourName(isSelected);
        SelectedBackground.SetActive(isSelected);
    }
}
