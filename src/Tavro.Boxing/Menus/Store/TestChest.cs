using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Protocol;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Store;

/// <summary>Buys a chest, or takes the day's random item, and has what came out revealed.</summary>
public sealed class TestChest : Component
{
    private bool _isWaiting;

    /// <summary>The price label, on an offer that has a price.</summary>
    public ShadowedText? ShadowedText { get; init; }

    public int Price { get; init; }
    public required UILootBoxSystemDemo UiLootBoxSystem { get; init; }
    public Action? OnReceived { get; init; }

    /// <summary>Hears of every failure but a lack of gold.</summary>
    public Action<string>? OnFailed { get; init; }

    /// <summary>Does nothing while a purchase is under way, so that a double click pays once.</summary>
    public void BuyChest(int chestId)
    {
        if (_isWaiting)
            return;
        _isWaiting = true;
        InventoryManager.BuyChest(
            chestId,
            reply =>
            {
                Log.Info($"[TestChest] Chest opened: {JsonDialect.Database.Write(reply)}");
                Receive(reply.Item);
            },
            Fail
        );
    }

    public void AddRandomItem() =>
        InventoryManager.AddRandomItem(
            item =>
            {
                Log.Info($"[TestChest] Random Item Added {JsonDialect.Database.Write(item)}");
                Receive(item);
            },
            Fail
        );

    protected override void OnEnable() => ShadowedText?.SetText($"{Price}");

    private void Receive(ItemData? item)
    {
        _isWaiting = false;
        if (item is null)
        {
            Log.Error("[TestChest] В сундуке не было предметов!");
            return;
        }

        if (this.Exists())
            OnReceived?.Invoke();
        if (IsRunning)
            UiLootBoxSystem.ShowLootBox(item);
    }

    private void Fail(string error)
    {
        _isWaiting = false;
        if (!this.Exists())
            return;
        if (!Refusals.IsLackOfGold(error))
        {
            OnFailed?.Invoke(error);
            return;
        }

        ExeptionPopup.Tell("Not enough currency", "There is not enough currency to buy a chest!");
        Log.Error("[TestChest] Не хватает валюты для покупки сундука!");
    }
}
