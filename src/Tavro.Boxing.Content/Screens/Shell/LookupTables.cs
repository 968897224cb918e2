using Tavro.Boxing.Menus.Lookups;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The tables that the interface host publishes.</summary>
internal static class LookupTables
{
    public static RelativeCollectionsHandler Build() =>
        new()
        {
            RarityToBackgroundSpriteList = [],
            WearSetReferenceList = [],
            DefaultWearSprite = Icons.BoxingGlove.Sprite,
            StatsInfoList =
            [
                .. Catalogue.Statistics.Select(stat => new StatIdToInfoStruct(
                    stat.Id,
                    new Stat(stat.Name, Icons.Star.Sprite)
                )),
            ],
            SkillTypeToSpriteList = [],
            RankToEloConfiguration = new(
                EloStep: Catalogue.Ranks[^1].MinRating - Catalogue.Ranks[^2].MinRating,
                [.. Catalogue.Ranks.Select((rank, index) => new EloEdgeToRankStruct(index, rank.MinRating))]
            ),
        };
}
