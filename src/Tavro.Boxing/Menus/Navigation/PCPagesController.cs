/*
 * Opens the pages over the city with the pointer free and a cover behind them, and undoes all of
 * it on closing. Whether they are open is not stored but read from the hints layer, which the
 * caller of OpenPagesInterface must have turned off. Closing a listed page, pressing the pages key
 * or arriving in a new scene all end in ClosePagesInterface.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.World;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>Opens a desktop's pages over the city, and hands back to the hints when they close.</summary>
public sealed class PCPagesController : Component
{
    private long _openedFrame;

    /// <summary>The pages whose closing leads back to the city.</summary>
    public required IReadOnlyList<Page> Pages { get; init; }

    public required Page InitialPage { get; init; }
    public required NavigationController NavigationController { get; init; }
    public required SceneObject HintsLayer { get; init; }
    public required CanvasGroup PagesBackgroundCover { get; init; }
    public float CoverFadeDuration { get; init; } = 0.15f;
    public MousePointerController? MousePointerController { get; init; }

    private bool IsOpen => !HintsLayer.ActiveSelf;

    public void OpenPagesInterface()
    {
        // The Tab that opens the pages on frame 100 would otherwise close them again in the same
        // frame; from frame 101 on, a press counts.
        _openedFrame = Time.Frame;
        NavigationController.Object.SetActive(true);
        NavigationController.OpenPage(InitialPage);
        MousePointerController?.UnlockCursor();
        PagesBackgroundCover.FadeTo(1, CoverFadeDuration);
    }

    public void ClosePagesInterface()
    {
        // A new scene calls this with no pages open as well, and the pointer must then stay as it
        // is.
        if (!IsOpen)
            return;

        NavigationController.CloseAllPages();
        // A fade that is still running would bring the cover back.
        PagesBackgroundCover.KillTweens();
        PagesBackgroundCover.SetVisible(false);
        MousePointerController?.LockCursor();
        NavigationController.Object.SetActive(false);
        HintsLayer.SetActive(true);
    }

    protected override void OnStart()
    {
        foreach (var page in Pages)
            page.SetOnPageCloseAction(ClosePagesInterface);
    }

    protected override void OnEnable() => WorldManager.OnNewSceneReady += ClosePagesInterface;

    protected override void OnDisable() => WorldManager.OnNewSceneReady -= ClosePagesInterface;

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;

        var isStepBack = Hotkeys.WasPressed(Hotkeys.Back, _openedFrame);
        if (!isStepBack && !Hotkeys.WasPressed(Hotkeys.Pages, _openedFrame))
            return;
        // A pop-up or question on top uses up the press, whichever key it was.
        if (Hotkeys.CloseDialogue(NavigationController.Questions))
            return;

        // Tab closes everything at once, while Back goes step by step: with the account menu open
        // over a page, the first press shuts the menu and the second closes the page.
        if (!isStepBack)
            ClosePagesInterface();
        else if (NavigationController.AccountManagementMenu.ActiveSelf)
            NavigationController.AccountManagementMenu.SetActive(false);
        else
            NavigationController.CurrentPage?.ClosePage();
    }
}
