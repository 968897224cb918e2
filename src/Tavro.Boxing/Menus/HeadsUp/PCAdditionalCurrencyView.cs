using Tavro.Boxing.Backend.Inventory;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.HeadsUp;

/// <summary>Repeats the gold and gems on a bar that covers the heads-up display.</summary>
public sealed class PCAdditionalCurrencyView : HUDCurrencyView
{
    protected override void OnCreate() => InventoryManager.OnConsumablesUpdated += Show;

    protected override void OnStart() => Show(InventoryManager.CurrentConsumables);

    protected override void OnDestroy() => InventoryManager.OnConsumablesUpdated -= Show;

    private void Show(Consumables consumables)
    {
        SetSoftCurrency(consumables.Gold ?? 0);
        SetHardCurrency(consumables.Gem ?? 0);
    }
}
