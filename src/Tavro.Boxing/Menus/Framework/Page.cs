using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>A full-screen page. It fades in, and goes at once.</summary>
public abstract class Page : Component
{
    private Action? _onPageClosedAction;

    public required CanvasGroup CanvasGroup { get; init; }
    public float FadeInDuration { get; init; } = 0.2f;

    /// <summary>True only once the opening fade is over.</summary>
    public bool IsShown { get; private set; }

    /// <param name="isInitializationRequired">Tells a page with content to load it again.</param>
    public virtual void OpenPage(bool isInitializationRequired)
    {
        Object.SetActive(true);
        CanvasGroup.KillTweens();
        CanvasGroup
            .FadeTo(1, FadeInDuration)
            .OnComplete(() =>
            {
                CanvasGroup.SetInteractive(true);
                IsShown = true;
            });
    }

    public virtual void ClosePage()
    {
        FreezeAnimations();
        RefreshPage();
        _onPageClosedAction?.Invoke();
    }

    /// <summary>Closes the page without running its close action.</summary>
    public virtual void HidePage()
    {
        FreezeAnimations();
        RefreshPage();
    }

    public virtual Task Initialize() => Task.CompletedTask;

    public virtual void RefreshPage()
    {
        CanvasGroup.SetVisible(false);
        Object.SetActive(false);
        IsShown = false;
    }

    public void FreezeAnimations()
    {
        StopAllRoutines();
        CanvasGroup.KillTweens();
    }

    public void SetOnPageCloseAction(Action? action) => _onPageClosedAction = action;

    protected override void OnDestroy() => CanvasGroup.KillTweens();
}
