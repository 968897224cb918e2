using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Devices;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Items;

/// <summary>The inventory and the store of a player with a good collection.</summary>
public static class ItemPictures
{
    [Journey(DevServer = true, PicturesOnly = true)]
    public static Task Desktop(Player player) => Browse(player, "page", "chest-reveal");

    [Journey(DevServer = true, PicturesOnly = true, Phone = true)]
    public static Task Phone(Player player) => Browse(player, "phone", "phone-chest-reveal");

    private static async Task Browse(Player player, string prefix, string reveal)
    {
        await player.EnterCityAs("Ann");
        await player.Collect(22);
        for (var skill = 103; skill <= 106; skill++)
            InventoryManager.AddItem(skill, 0, 0, skill - 102, null);
        await player.OpenInventory();
        await player.Equip(ItemSteps.Inventory.GetWearSelectables()[6], "Gloves");
        await player.Equip(ItemSteps.Inventory.GetWearSelectables()[1], "Shorts");
        await player.Click("Skills");
        await player.Picture($"{prefix}-skills");
        await player.Equip(ItemSteps.Inventory.GetSkillSelectables()[0], "Skill 1");
        await player.Equip(ItemSteps.Inventory.GetSkillSelectables()[0], "Skill 2");
        await player.Click("Gear");
        await Wait.Seconds(0.5f);
        await player.Picture($"{prefix}-inventory");

        var tile = ItemSteps.PlaceOf(ItemSteps.Inventory.GetWearSelectables()[0]);
        await (Device.Current.IsMobile ? player.ClickAt(tile) : player.Hover(tile));
        await Wait.Seconds(0.7f);
        await player.Picture($"{prefix}-item-info");
        if (Device.Current.IsMobile)
            await player.Click("Close");

        await player.OpenPage("Store");
        await Wait.Seconds(0.7f);
        await player.Picture($"{prefix}-store");
        await player.Click("Bronze Chest");
        await player.Reveal(reveal);
        var screen = Device.Current.ScreenSize;
        await (
            Device.Current.IsMobile
                ? player.Drag(screen * new Vector2(0.5f, 0.2f), screen * new Vector2(0.5f, 0.9f))
                : player.Click("Daily shop")
        );
        await Wait.Seconds(1.2f);
        await player.Picture($"{prefix}-daily-shop");
    }
}
