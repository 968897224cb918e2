/*
 * Copies cached account and inventory values into the profile and currency views. Handlers are
 * attached on creation and the first full refresh comes on start, so a change between the two is
 * not lost. After that, user data, sign-in and consumables events each redo their own part of the
 * display.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.HeadsUp;

/// <summary>Keeps the city's display to the cached name, level and currencies.</summary>
public sealed class HUDController : Component
{
    public HUDProfileView? HudProfileView { get; init; }
    public required HUDCurrencyView HudCurrencyView { get; init; }
    public SceneObject? GuestModeIndicator { get; init; }

    public void RefreshCurrency(Consumables consumables)
    {
        // The level travels with the consumables, so a currency update also replays the experience
        // bar.
        RefreshLevel(consumables);
        HudCurrencyView.SetSoftCurrency(consumables.Gold);
        HudCurrencyView.SetHardCurrency(consumables.Gem);
    }

    protected override void OnCreate()
    {
        PlayerProperties.OnUserdataChange += RefreshProfile;
        AuthenticationManager.OnAuthenticationStatusChanged += OnAuthenticationStatusChanged;
        InventoryManager.OnConsumablesUpdated += RefreshCurrency;
    }

    protected override void OnStart()
    {
        RefreshGuestState();
        RefreshProfile();
        RefreshCurrency(InventoryManager.CurrentConsumables);
    }

    protected override void OnDestroy()
    {
        // The events belong to types, not to this component, so a handler left attached would keep
        // running on a destroyed display.
        PlayerProperties.OnUserdataChange -= RefreshProfile;
        AuthenticationManager.OnAuthenticationStatusChanged -= OnAuthenticationStatusChanged;
        InventoryManager.OnConsumablesUpdated -= RefreshCurrency;
    }

    private void OnAuthenticationStatusChanged(bool isAuthenticated)
    {
        Log.Info($"[HUDController] Статус авторизации изменен: {(isAuthenticated ? "Авторизованный" : "Гостевой")}");
        RefreshGuestState();
        RefreshProfile();
    }

    private void RefreshGuestState()
    {
        GuestModeIndicator?.SetActive(GuestModeManager.IsGuestMode);
        // Guests lose sight of the currencies, but the labels are still written while hidden.
        HudCurrencyView.Object.SetActive(!GuestModeManager.IsGuestMode);
    }

    private void RefreshProfile()
    {
        HudProfileView?.SetUserName(PlayerProperties.PlayerName);
        HudProfileView?.SetCharacter(PlayerProperties.CharacterID);
        RefreshLevel(InventoryManager.CurrentConsumables);
    }

    private void RefreshLevel(Consumables consumables)
    {
        if (HudProfileView is null)
            return;

        HudProfileView.SetLevel(consumables.Level);
        // OnStart gets here twice, through the profile and the currencies, so two of these
        // routines can overlap; the view stops the earlier fill.
        StartRoutine(HudProfileView.DelayedExperienceFetch(InventoryManager.FloatLVLCalc(consumables)));
    }
}
