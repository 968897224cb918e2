/*
 * Marks a card as chosen by fading its highlight in, and clears the mark at once in Refresh.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>One card of a single choice.</summary>
public abstract class BasicSelection : Component
{
    public required Button ReferenceButton { get; init; }
    public required CanvasGroup SelectedVisualsCG { get; init; }
    public float SelectionFadeDuration { get; init; } = 0.15f;

    public void SetSelectionState() => SelectedVisualsCG.FadeTo(1, SelectionFadeDuration);

    public void Refresh()
    {
        // A fade still running would raise the alpha again after it is set to zero.
        SelectedVisualsCG.KillTweens();
        SelectedVisualsCG.Alpha = 0;
    }
}
