/*
 * Starts the inventory's load when the page is opened with its flag set, and does not wait for it.
 * Initialize prepares the equipment before the listing, whose reply fills the slots.
 */
using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>What the player wears and owns. Every opening loads it afresh.</summary>
public sealed class InventoryPage : Page
{
    public required EquipmentController EquipmentController { get; init; }
    public required InventoryController InventoryController { get; init; }

    public override void OpenPage(bool isInitializationRequired)
    {
        if (isInitializationRequired)
            Initialize().Forget();
        // Passes false because the load has already been started above.
        base.OpenPage(false);
    }

    public override Task Initialize()
    {
        EquipmentController.Initialize(null);
        return InventoryController.Initialize();
    }
}
