using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Workshop.Balance;

/// <summary>A hero's statistics, and the cells that fill them.</summary>
public sealed record HeroEntry
{
    public string SheetName { get; init; } = "Баланс Быстрого боя";
    public PlayerStatsResource? Target { get; init; }
    public CellsA1 Cells { get; init; } = new();
}
