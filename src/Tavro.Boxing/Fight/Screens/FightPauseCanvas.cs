/*
 * Shows and hides the pause panel, and keeps the fight's IsPause flag and the mouse pointer in
 * step with it. The pause key toggles it on desktop, while on mobile other code calls Show or
 * Toggle. Game time is not touched here. The group's alpha serves as the open or closed state.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>The fight's pause panel. The fight goes on behind it, as an online one must.</summary>
public sealed class FightPauseCanvas : FightComponent
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required Key PauseButton { get; init; }
    public required FightStartCanvas FightStartCanvas { get; init; }
    public required FightResultCanvas FightResultCanvas { get; init; }

    public void Toggle()
    {
        if (CanvasGroup.Alpha > 0)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        SetShown(true);
        InputState.Current.CapturePointer(false);
    }

    public void Hide()
    {
        SetShown(false);
        // The pointer goes back to the game only if no start or result screen needs it and the
        // fight is not over. A missing fight counts as not over.
        var needsPointer =
            FightStartCanvas.IsActive || FightResultCanvas.IsActive || FightSystemManager.Instance?.HasEnded == true;
        if (!needsPointer && !Device.Current.IsMobile)
            InputState.Current.CapturePointer(true);
    }

    protected override void OnStart()
    {
        CanvasGroup.SetVisible(false);

        // Over, the fight has nothing to pause, and the panel would hide its result.
        if (FightSystemManager.Instance is { } fight)
            Listen(fight.OnFightEnded, HideIfShown);
    }

    protected override void OnUpdate()
    {
        if (!Device.Current.IsMobile && InputState.Current.WasPressed(PauseButton))
            Toggle();
    }

    private void HideIfShown()
    {
        // A closed panel is left alone, so that the fight's end does not write IsPause or touch
        // the pointer for nothing.
        if (CanvasGroup.Alpha > 0)
            Hide();
    }

    private void SetShown(bool isShown)
    {
        FightSystemManager.Instance?.IsPause = isShown;
        CanvasGroup.SetVisible(isShown);
    }
}
