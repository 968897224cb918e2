using System.Globalization;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>The table of what the worn items' stars add up to.</summary>
public sealed class InventoryStatsView : Component
{
    public required List<StatIDToValueLabelStruct> StatsIdToValueRelationList { get; init; }

    /// <summary>A statistic that has no row is not shown.</summary>
    public void ChangeStats(List<ForgedStat> stats)
    {
        foreach (var stat in stats)
            if (StatsIdToValueRelationList.Find(row => row.StatID == stat.Type).StatValueLabel is { } label)
                label.Text = stat.Value.ToString(CultureInfo.InvariantCulture);
    }
}
