using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Devices;
using Tavro.Engine.Interface;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Journeys.Items;

/// <summary>What a player does in the inventory and the store, by mouse or by touch.</summary>
public static class ItemSteps
{
    public static InventoryController Inventory => Find.First<InventoryController>()!;
    public static EquipmentController Equipment => Inventory.EquipmentController;

    public static Vector2 PlaceOf(Component tile) => tile.Object.Element.ScreenCentre;

    public static WearType TypeOf(ItemData wear) => (WearType)InventoryManager.GetExtendedItemData(wear)!.Type;

    extension(Player player)
    {
        private static string TapOrClick => Device.Current.IsMobile ? "Tap" : "Click";

        public async Task OpenInventory()
        {
            await player.OpenPage("Inventory");
            await player.Until(() => Inventory.Listing.Interactable);
            await Wait.Frames(2);
        }

        /// <summary>Has a development server give so many wears, of every set, type and rarity in turn.</summary>
        public async Task Collect(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var (set, rarity) = (Catalogue.WearSets[^(1 + i % 5)], Math.Clamp(4 - i % 5 + i / 5 % 3 - 1, 0, 4));
                var id = set.IdOf((WearType)(1 + i % 3));
                await player.Receive(id, stars: rarity + 1, level: 3 * rarity + 1 + i % 3, rarity);
            }
        }

        public async Task Learn(IEnumerable<Skill> skills)
        {
            foreach (var skill in skills)
                await player.Receive(skill.Id, stars: 0, level: 0, (int)skill.Rarity);
        }

        private async Task Receive(int idPrefab, int stars, int level, int rarity)
        {
            var isAdded = false;
            InventoryManager.AddItem(idPrefab, stars, level, rarity, _ => isAdded = true);
            await player.Until(() => isAdded);
        }

        /// <summary>Opens the chest that has just been bought, and yields what it held.</summary>
        public async Task<ItemData> Reveal(string? picture = null)
        {
            await player.UntilSees($"{Player.TapOrClick} to open");
            var reveal = Find.First<UILootBoxSystemDemo>()!;
            await Wait.Seconds(1);
            if (picture is not null)
                await player.Picture($"{picture}-closed");
            await player.Click("Chest");
            await Wait.Seconds(0.6f);
            await player.UntilSees(InventoryManager.GetExtendedItemData(reveal.Item.ItemData!)!.Title);
            if (picture is not null)
                await player.Picture(picture);
            await player.Click("Chest");
            await player.Until(() => !reveal.IsRunning);
            return reveal.Item.ItemData!;
        }

        /// <summary>Equips a tile of the listing; on a desktop, by carrying it to the slot of that name.</summary>
        public async Task Equip(InventoryItemView tile, string slot)
        {
            await player.ClickAt(PlaceOf(tile));
            await (Device.Current.IsMobile ? player.Click("Equip") : player.PutDownOn(slot));
            await Wait.Seconds(0.3f);
        }

        public Task PutDownOn(string slot) => player.ClickAt(PlaceOf(Find.ByName($"{slot} slot")!.Element));

        /// <summary>Waits until the service has taken every change, and yields what it holds.</summary>
        public async Task<EquipmentSlots> StoredEquipment()
        {
            EquipmentSlots? stored = null;
            InventoryManager.GetEquipment(slots => stored = slots);
            await player.Until(() => stored is not null);
            return stored!.Value;
        }
    }
}
