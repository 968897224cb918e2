namespace Tavro.Boxing.Menus.Lookups;

/// <summary>The ladder of ranks.</summary>
public sealed record RankToEloConfiguration(int EloStep, IReadOnlyList<EloEdgeToRankStruct> RankStepsDueToElo);
