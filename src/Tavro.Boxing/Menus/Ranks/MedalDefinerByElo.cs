namespace Tavro.Boxing.Menus.Ranks;

/// <summary>The medals, from the lowest up.</summary>
public sealed record MedalDefinerByElo(IReadOnlyList<MedalToEloRelationStruct> MedalToEloRelations)
{
    /// <summary>The highest that the rating has earned, the earlier of equals, and at least the first.</summary>
    public MedalToEloRelationStruct MedalFor(int rating) =>
        MedalToEloRelations
            .Where(medal => medal.MinimumRequiredElo <= rating)
            .DefaultIfEmpty(MedalToEloRelations[0])
            .MaxBy(medal => medal.MinimumRequiredElo);

    public MedalToEloRelationStruct? After(MedalToEloRelationStruct medal) =>
        MedalToEloRelations
            .SkipWhile(other => other != medal)
            .Skip(1)
            .Cast<MedalToEloRelationStruct?>()
            .FirstOrDefault();
}
