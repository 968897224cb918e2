/*
 * Turns a missing account token into guest mode. The token is read again on each access, so all
 * the availability flags change together as soon as it does; the two methods only word the
 * refusal, for the player or for the log.
 */
namespace Tavro.Boxing.Backend.Accounts;

/// <summary>Says what is closed to a player without a stored token.</summary>
public static class GuestModeManager
{
    public static bool IsGuestMode => AccountToken.Value == "";
    public static bool IsShopAvailable => !IsGuestMode;
    public static bool IsInventoryAvailable => !IsGuestMode;
    public static bool IsCurrencyEarningEnabled => !IsGuestMode;
    public static bool IsNetworkFeaturesAvailable => !IsGuestMode;

    public static string GetFeatureUnavailableMessage(string featureName) =>
        $"{featureName} недоступно в гостевом режиме. Войдите в аккаунт для получения доступа ко всем функциям.";

    public static void LogFeatureBlocked(string featureName) =>
        Log.Info($"[GuestModeManager] Функция '{featureName}' заблокирована в гостевом режиме");
}
