/*
 * Hands two cost tickets to their views and logs the stored costs when an upgrade is asked for.
 * Initialize comes first, since until then both costs are 0.
 */
using Tavro.Boxing.Menus.Lookups;

namespace Tavro.Boxing.Menus.Inventory.Upgrades;

/// <summary>The prices of a wear's next star and level. The service sells neither, so an upgrade is only logged.</summary>
public sealed class UpgradeController : Component
{
    public required UpgradeDescriptionView StarUpgradeDescriptionView { get; init; }
    public required UpgradeDescriptionView LevelUpUpgradeDescriptionView { get; init; }

    public void Initialize(ItemUpgradeTicket starUpgradeTicket, ItemUpgradeTicket levelUpgradeTicket)
    {
        StarUpgradeDescriptionView.Initialize(starUpgradeTicket, isUpgradingWear: true);
        LevelUpUpgradeDescriptionView.Initialize(levelUpgradeTicket, isUpgradingWear: false);
    }

    public void UpgradeCurrentWearStar() => LogCosts(StarUpgradeDescriptionView);

    public void UpgradeCurrentItemLevel() => LogCosts(LevelUpUpgradeDescriptionView);

    /// <summary>
    /// Reads the stored values and not the labels. A level ticket of 200 and 3 logs both numbers,
    /// although its view writes only the 200.
    /// </summary>
    private static void LogCosts(UpgradeDescriptionView view)
    {
        Log.Info($"Spent {view.SoftCurrencyValue} soft currency");
        Log.Info($"Spent {view.AdditionalCurrencyValue} additional currency");
    }
}
