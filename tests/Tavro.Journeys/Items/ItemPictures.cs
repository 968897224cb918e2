/*
 * Takes pictures of the store and the inventory on a desktop and on a phone held upright or
 * sideways. All three journeys run the same Browse, which differs by the prefix of the picture
 * names, by whether the phone is turned, and by how the current device handles a tile. The store
 * comes first, while the player still owns little; the collection is handed out after that.
 */
using Tavro.Engine.Devices;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Protocol.Economy;

namespace Tavro.Journeys.Items;

/// <summary>The store of a new player, and the inventory of one with a good collection.</summary>
public static class ItemPictures
{
    [Journey(DevServer = true, PicturesOnly = true)]
    public static Task Desktop(Player player) => Browse(player, "page", "chest-reveal");

    [Journey(DevServer = true, PicturesOnly = true, Phone = true)]
    public static Task Upright(Player player) => Browse(player, "phone", "phone-chest-reveal");

    [Journey(DevServer = true, PicturesOnly = true, Phone = true)]
    public static Task Sideways(Player player) => Browse(player, "sideways", "sideways-chest-reveal", isTurned: true);

    private static async Task Browse(Player player, string prefix, string reveal, bool isTurned = false)
    {
        await player.EnterCityAs("Ann");
        if (isTurned)
            await player.Click("Turn");
        await player.OpenPage("Store");
        await Picture("store");
        await player.Click("Bronze Chest");
        await player.Reveal(reveal);
        // Read after the turn, so that the fractions below fit the screen as it is now held.
        var screen = Device.Current.ScreenSize;
        await (
            Device.Current.IsMobile
                ? player.Drag(screen * new Vector2(0.5f, 0.2f), screen * new Vector2(0.5f, 0.9f))
                : player.Click("Daily shop")
        );
        await Picture("daily-shop");

        await player.Collect(22);
        await player.Learn(Catalogue.Skills.Skip(2));
        await player.OpenInventory();
        // Equipping takes a tile out of the listing, so the indices that follow count what is
        // left. Changing the order of these steps changes which items are pictured.
        await player.Equip(ItemSteps.Inventory.GetWearSelectables()[7], "Gloves");
        await player.Equip(ItemSteps.Inventory.GetWearSelectables()[2], "Shorts");
        await player.Click("Skills");
        await player.Equip(ItemSteps.Inventory.GetSkillSelectables()[0], "Skill 1");
        await player.Equip(ItemSteps.Inventory.GetSkillSelectables()[3], "Skill 2");
        await Inspect(ItemSteps.Inventory.GetSkillSelectables()[3], "skill-info");
        await player.Click("Gear");
        await Picture("inventory");
        await Inspect(ItemSteps.Inventory.GetWearSelectables()[1], "item-info");
        // Carrying a tile under the pointer is a matter for the mouse, so a phone stops here.
        if (Device.Current.IsMobile)
            return;
        // The click picks the tile up and nothing puts it down, which leaves it in hand for the
        // picture.
        await player.ClickAt(ItemSteps.PlaceOf(ItemSteps.Inventory.GetWearSelectables()[1]));
        await player.Hover(screen * new Vector2(0.48f, 0.6f));
        await Picture("carrying");

        async Task Picture(string name)
        {
            await Wait.Seconds(1);
            await player.Picture($"{prefix}-{name}");
        }

        // A tap opens the details on a phone and they must be dismissed before the next step; with
        // a mouse, hovering is enough.
        async Task Inspect(Component tile, string name)
        {
            var place = ItemSteps.PlaceOf(tile);
            await (Device.Current.IsMobile ? player.ClickAt(place) : player.Hover(place));
            await Picture(name);
            if (Device.Current.IsMobile)
                await player.Click("Dismiss");
        }
    }
}
