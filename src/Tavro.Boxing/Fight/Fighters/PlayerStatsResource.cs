namespace Tavro.Boxing.Fight.Fighters;

/// <summary>Statistics as an asset. A fighter works on a clone of them.</summary>
public sealed record PlayerStatsResource(PlayerStatsData StatsData, string Name = "");
