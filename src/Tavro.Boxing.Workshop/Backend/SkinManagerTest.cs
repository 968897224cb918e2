/*
 * Forwards skin listing and buying to the inventory client and logs a line when a callback
 * arrives; the reply itself is ignored, since the log points readers to the client's own current
 * values.
 */
using Tavro.Boxing.Backend.Inventory;

namespace Tavro.Boxing.Workshop.Backend;

/// <summary>Lets buttons list and buy skins.</summary>
public sealed class SkinManagerTest : Component
{
    public void GetSkinList() =>
        InventoryManager.GetSkinList(_ =>
            Log.Info("Получен список скинов, InventoryManager.CurrentSkinList обновлён тоже")
        );

    public void BuySkin(int skinID) =>
        InventoryManager.BuySkin(
            skinID,
            _ =>
                Log.Info(
                    "Получен новый список игроков, InventoryManager.CurrentSkinList и CurrentConsumables обновлён тоже"
                )
        );
}
