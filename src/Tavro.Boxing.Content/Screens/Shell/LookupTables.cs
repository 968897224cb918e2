/*
 * Translates the catalogue and the art collections into the one handler of lookup tables that
 * InterfaceHost places in its node and hands to the interface service.
 */
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The tables that the interface host publishes.</summary>
internal static class LookupTables
{
    /// <summary>
    /// Ranks are numbered from 0 by their place in the catalogue, so their order carries meaning.
    /// EloStep is the gap between the last two minimums, for example 1200 - 1000 = 200; it needs at
    /// least two ranks, and rising minimums to be positive.
    /// </summary>
    public static RelativeCollectionsHandler Build() =>
        new()
        {
            RarityToBackgroundSpriteList = [.. RarityArt.Styles],
            WearSetReferenceList = [.. GearPictures.Sets],
            DefaultWearSprite = Icons.BoxingGlove.Sprite,
            StatsInfoList =
            [
                .. Catalogue.Statistics.Select(stat => new StatIdToInfoStruct(
                    stat.Id,
                    new Stat(stat.Name, StatIcons.Of(stat))
                )),
            ],
            SkillTypeToSpriteList =
            [
                new(Icons.BoxingGlove.In(Theme.Red), SkillType.Attack),
                new(Icons.Shield.In(Theme.Blue), SkillType.Defense),
            ],
            RankToEloConfiguration = new(
                EloStep: Catalogue.Ranks[^1].MinRating - Catalogue.Ranks[^2].MinRating,
                [.. Catalogue.Ranks.Select((rank, index) => new EloEdgeToRankStruct(index, rank.MinRating))]
            ),
        };
}
