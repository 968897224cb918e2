/*
 * Fills a pop-up with one wear's data, in an order that Describe fixes. It refreshes the star
 * rows, gets the item's entry from Introduce, passes the item to the tile if there is one, and
 * then writes the main and the star statistics. An entry without attributes shows zeros, and one
 * without statistics fills no star row.
 */
using System.Globalization;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>What the phone's and the desktop's pop-ups say of a wear.</summary>
public abstract class WearStatsView : ItemInfoView
{
    public WearView? PresentedWearView { get; init; }
    public required ChangeableStat Hp { get; init; }
    public required ChangeableStat Power { get; init; }

    /// <summary>One row for each star.</summary>
    public required List<ChangeableStat> CommonStats { get; init; }

    public void RefreshStats() => CommonStats.ForEach(row => row.Refresh());

    public void SetupMainStats(ItemRarity rarity, float hpIncremental, float powerIncremental)
    {
        SetupRarity(rarity);
        Hp.Initialize(Percentage(hpIncremental));
        Power.Initialize(Percentage(powerIncremental));
    }

    public void SetupCommonStats(int? forgeStage, List<ForgedStat> stats)
    {
        // Zip ends at the shorter list and Take at the star count. With three rows, two statistics
        // and one star, only the first row is filled, and null stars fill none. Rows beyond that
        // stay as Refresh left them, so Describe refreshes first.
        foreach (var (row, stat) in CommonStats.Zip(stats).Take(forgeStage ?? 0))
        {
            // An id without a table row gives a null look. The value is still written, with a null
            // name and icon.
            var look = RelativeCollections.GetStatById(stat.Type);
            row.Initialize(stat.Value.ToString(CultureInfo.InvariantCulture), look?.StatName, look?.StatIcon);
        }
    }

    /// <summary>Fills every row, and yields the wear's type.</summary>
    protected WearType Describe(ItemData item)
    {
        RefreshStats();
        var entry = Introduce(item);
        PresentedWearView?.Initialize(item);
        SetupMainStats((ItemRarity)item.Rarity, entry.Attributes?.HP ?? 0, entry.Attributes?.Power ?? 0);
        SetupCommonStats(item.Stars, entry.Stats ?? []);
        return (WearType)entry.Type;
    }

    /// <summary>
    /// Turns 0.125 into "12.5%" and 0 into "0%", with a dot in every culture.
    /// </summary>
    private static string Percentage(float fraction) =>
        (fraction * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";
}
