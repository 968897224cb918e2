/*
 * Switches the store between its guest and signed-in looks. UpdateGuestModeUI sets what is
 * visible, and runs again at each opening because the mode may have changed since Initialize. The
 * grids are filled only when a signed-in player's opening asks for initialization, either through
 * the desktop navigation or directly.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Store.Reveal;

namespace Tavro.Boxing.Menus.Store;

/// <summary>The chests and the daily shop. It is closed to a guest, who is only told so.</summary>
public sealed class StorePage : Page
{
    /// <summary>Only the desktop has it; a phone shows all the grids at once.</summary>
    public PCStoreNavigation? PcStoreNavigation { get; init; }

    public required List<AnimatedGridView> ShopControllers { get; init; }
    public required List<UILootBoxSystemDemo> Reveals { get; init; }
    public required PageNotice GuestNotice { get; init; }

    public override Task Initialize()
    {
        UpdateGuestModeUI();
        return Task.CompletedTask;
    }

    public override void OpenPage(bool isInitializationRequired)
    {
        UpdateGuestModeUI();
        // A reveal left showing from an earlier visit must not cover the reopened page.
        Reveals.ForEach(reveal => reveal.HideLootBox());
        // A guest's opening never fills the grids, even if asked to, so an opening after sign-in
        // has to ask again.
        if (GuestModeManager.IsGuestMode)
        {
            Log.Info("[StorePage] Попытка открыть магазин в гостевом режиме");
            GuestModeManager.LogFeatureBlocked("Магазин");
        }
        else if (isInitializationRequired)
        {
            Object.SetActive(true);
            ShowGrids();
        }
        base.OpenPage(false);
    }

    public override void HidePage()
    {
        base.HidePage();
        PcStoreNavigation?.Refresh();
    }

    public void UpdateGuestModeUI()
    {
        var isOpen = !GuestModeManager.IsGuestMode;
        ShopControllers.ForEach(grid => grid.Object.SetActive(isOpen));
        PcStoreNavigation?.Object.SetActive(isOpen);
        if (isOpen)
            GuestNotice.Hide();
        else
            GuestNotice.ShowGuest("Sign in to open chests, and to take free gear from the daily shop.");
    }

    private void ShowGrids()
    {
        if (PcStoreNavigation is not null)
        {
            // The navigation takes charge of the grids here, and returning keeps the loop below
            // from animating them all at once.
            PcStoreNavigation.Initialize();
            return;
        }

        foreach (var grid in ShopControllers)
        {
            grid.Initialize();
            StartRoutine(grid.AnimateIn());
        }
    }
}
