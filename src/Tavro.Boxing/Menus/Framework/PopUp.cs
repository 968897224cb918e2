/*
 * Plays a set of panels in and out. Show resets everything, fades in the background if there is
 * one, and then starts AnimatePopUpIn; Hide freezes whatever is moving and sends the panels out
 * through AnimatePopUpOut, which ends in Refresh.
 */
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>Panels that come in one after another, over an optional background, and leave together.</summary>
public abstract class PopUp : Component
{
    public CanvasGroup? BackgroundCg { get; init; }
    public required IReadOnlyList<CanvasGroup> PopUpCgList { get; init; }
    public float DelayBetweenPanelsAnimation { get; init; } = 0.2f;
    public Vector3 TargetShrinkScale { get; init; } = new(0.85f);
    public float FadeDuration { get; init; } = 0.3f;
    public float ScaleDuration { get; init; } = 0.2f;

    /// <summary>True from the start of a show until a hide has faded out.</summary>
    public bool IsShown { get; private set; }

    public virtual void Show()
    {
        IsShown = true;
        Refresh();
        if (BackgroundCg is null)
        {
            StartRoutine(AnimatePopUpIn());
            return;
        }

        BackgroundCg.SetInteractive(true);
        // The panels wait for the whole fade: by default the first starts at 0.3 seconds and the
        // second at about 0.5.
        BackgroundCg.FadeTo(1, FadeDuration).OnComplete(() => StartRoutine(AnimatePopUpIn()));
    }

    public virtual void Hide()
    {
        FreezeAllTweens();
        AnimatePopUpOut(Refresh);
    }

    /// <summary>Puts everything in its hidden state at once, leaving <see cref="IsShown"/> alone.</summary>
    public virtual void Refresh()
    {
        FreezeAllTweens();
        BackgroundCg?.SetVisible(false);
        foreach (var panel in PopUpCgList)
            panel.PutAway(TargetShrinkScale);
    }

    public void FreezeAllTweens()
    {
        // Stops a wave still running, which would otherwise go on bringing in panels after a hide
        // has begun.
        StopAllRoutines();
        BackgroundCg?.KillTweens();
        foreach (var panel in PopUpCgList)
            panel.Freeze();
    }

    protected IEnumerable<Wait> AnimatePopUpIn()
    {
        foreach (var panel in PopUpCgList)
        {
            panel.FadeTo(1, FadeDuration);
            // A panel takes input only once it has reached full size. Growing is timed by
            // FadeDuration, and ScaleDuration times only the leaving.
            panel.Object.ScaleTo(1, FadeDuration).OnComplete(() => panel.SetInteractive(true));
            yield return Wait.Seconds(DelayBetweenPanelsAnimation);
        }
    }

    protected void AnimatePopUpOut(Action onPopUpHidden)
    {
        BackgroundCg?.FadeTo(0, FadeDuration);
        foreach (var panel in PopUpCgList)
            panel
                .Leave(TargetShrinkScale, FadeDuration, ScaleDuration)
                .OnComplete(() =>
                {
                    // Each panel's fade carries this callback, so an action passed by a subclass
                    // must bear being run more than once. The Refresh that Hide passes kills the
                    // fades still running.
                    onPopUpHidden();
                    IsShown = false;
                });
    }
}
