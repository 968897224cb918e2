using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>A navigation button or a tab, with one look when selected and another when not.</summary>
public abstract class ChangeableButton : Component
{
    public required Button ButtonReference { get; init; }
    public required Image BackgroundImage { get; init; }
    public Sprite? SelectedStageNameBackground { get; init; }
    public Sprite? UnselectedStageNameBackground { get; init; }
    public required Label NameText { get; init; }
    public Color SelectedNameTextColor { get; init; }
    public Color UnselectedNameTextColor { get; init; }

    public virtual void QuickSetSelectionState(bool isSelected)
    {
        BackgroundImage.Sprite = isSelected ? SelectedStageNameBackground : UnselectedStageNameBackground;
        ColourName(isSelected);
    }

    /// <summary>The animated change, for the buttons that have one.</summary>
    public virtual IEnumerable<Wait> SetSelectionState(bool isSelected)
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Makes this the one selected button of a row, which takes no clicks until the change is over.</summary>
    public IEnumerable<Wait> SelectAmong(IEnumerable<ChangeableButton> buttons, CanvasGroup row)
    {
        row.SetInteractive(false);
        foreach (var other in buttons.Where(button => button != this))
            other.QuickSetSelectionState(false);
        yield return Wait.For(SetSelectionState(true));
        row.SetInteractive(true);
    }

    protected void ColourName(bool isSelected) =>
        NameText.Color = isSelected ? SelectedNameTextColor : UnselectedNameTextColor;
}
