namespace Tavro.Boxing.Menus.Lookups;

/// <summary>What an item's next level costs.</summary>
public readonly record struct ItemUpgradeTicket(int SoftCurrencyUpgradeCost, int AdditionalUpgradeCost);
