namespace Tavro.Boxing.Menus.Lookups;

/// <summary>The rating at which a rank begins.</summary>
public readonly record struct EloEdgeToRankStruct(int Rank, int TargetElo);
