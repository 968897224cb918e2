/*
 * Walks a player through the menu in a fixed order and hands the name of each stop to a callback.
 * Some steps click what an earlier step brought up, so the order matters.
 */
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;

namespace Tavro.Benchmarks.Support;

public static class PageRound
{
    /// <summary>Stops on each page of the menu once it has settled, and ends on the prize of a chest.</summary>
    public static async Task VisitEveryPage(this Player player, Func<string, Task> stopAt)
    {
        foreach (var page in (string[])["Boxer", "Leaderboard", "City", "Inventory"])
            await Visit(page, player.OpenPage(page));
        // Needs the inventory, which the loop opens last, with at least one item to wear in it.
        await Visit("Comparison", player.Hover(ItemSteps.PlaceOf(ItemSteps.Inventory.GetWearSelectables()[0])));
        await Visit("Fight", player.OpenPage("Fight"));
        await Visit("Quick fight", player.Click("Quick fight"));
        await player.Click("Back");
        await Visit("Ranked", player.Click("Ranked"));
        await player.OpenPage("Store");
        await Visit("Daily shop", player.Click("Daily shop"));
        await Visit("Chests", player.Click("Chests"));
        await player.Click("Bronze Chest");
        await Visit("Reveal", player.Click("Chest"));

        // The opening is already under way when its task is passed in. The callback is awaited, so
        // the round goes on only when it is done.
        async Task Visit(string name, Task opening)
        {
            await opening;
            await Wait.Seconds(1);
            await stopAt(name);
        }
    }
}
