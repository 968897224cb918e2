using Tavro.Boxing.Content.Screens.Inventory;
using Tavro.Boxing.Content.Screens.Pages;
using Tavro.Boxing.Content.Screens.Store;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The pages of every canvas, in the order of their buttons. The first is the one that opens.</summary>
internal static class MenuPages
{
    public static IReadOnlyList<MenuEntry> Build() =>
        [
            ModesScreen.Build(),
            new("Inventory", Icons.BagPersonal, InventoryScreen.Build()),
            new("Store", Icons.Store, StoreScreen.Build()),
            new("Boxer", Icons.Account, CharacterScreen.Build()),
            new("Leaderboard", Icons.Trophy, LeaderboardScreen.Build()),
            new("City", Icons.CityVariant, CityScreen.Build()),
        ];
}
