using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>A navigation button or a tab, with one look when selected and another when not.</summary>
public abstract class ChangeableButton : Component
{
    public required Button ButtonReference { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Sprite SelectedStageNameBackground { get; init; }
    public required Sprite UnselectedStageNameBackground { get; init; }
    public required Label NameText { get; init; }
    public required Color SelectedNameTextColor { get; init; }
    public required Color UnselectedNameTextColor { get; init; }

    public virtual void QuickSetSelectionState(bool isSelected)
    {
        BackgroundImage.Sprite = isSelected ? SelectedStageNameBackground : UnselectedStageNameBackground;
        NameText.Color = isSelected ? SelectedNameTextColor : UnselectedNameTextColor;
    }

    /// <summary>The animated change, for the buttons that have one.</summary>
    public virtual IEnumerable<Wait> SetSelectionState(bool isSelected)
    {
        yield return Wait.NextFrame;
    }
}
