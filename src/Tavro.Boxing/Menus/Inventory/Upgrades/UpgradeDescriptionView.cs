/*
 * Keeps the two costs of an upgrade as numbers, which UpgradeController reads back, and writes
 * them to labels.
 */
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Inventory.Upgrades;

/// <summary>What one upgrade costs.</summary>
public sealed class UpgradeDescriptionView : Component
{
    public required Label SoftCurrencyValueLabel { get; init; }
    public required Label AdditionalCurrencyValueLabel { get; init; }
    public int SoftCurrencyValue { get; private set; }
    public int AdditionalCurrencyValue { get; private set; }

    public void Initialize(ItemUpgradeTicket upgradeCostTicket, bool isUpgradingWear)
    {
        (SoftCurrencyValue, AdditionalCurrencyValue) = upgradeCostTicket;
        SoftCurrencyValueLabel.SetNumber(SoftCurrencyValue);
        // Only the label depends on the flag. Without it the additional cost is still stored, and
        // its label keeps the text it had.
        if (isUpgradingWear)
            AdditionalCurrencyValueLabel.SetNumber(AdditionalCurrencyValue);
    }
}
