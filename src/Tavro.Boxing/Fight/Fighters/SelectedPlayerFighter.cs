namespace Tavro.Boxing.Fight.Fighters;

/// <summary>One boxer of the roster: his statistics and the template of his body.</summary>
public sealed record SelectedPlayerFighter(PlayerStatsResource PlayerStats, Template PlayerBodyPrefab);
