/*
 * Carries one scene's tables and copies them into the static RelativeCollections, where the menus
 * look things up. Initialize has to run before tiles are filled, or they find empty tables and a
 * null default picture.
 */
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>Carries the scene's lookup tables, and publishes them as <see cref="RelativeCollections"/>.</summary>
public sealed class RelativeCollectionsHandler : Component
{
    public required List<RarityStyle> RarityToBackgroundSpriteList { get; init; }
    public required List<WearSetReference> WearSetReferenceList { get; init; }
    public required Sprite DefaultWearSprite { get; init; }
    public required List<StatIdToInfoStruct> StatsInfoList { get; init; }
    public required List<SpriteToSkillTypeStruct> SkillTypeToSpriteList { get; init; }
    public required RankToEloConfiguration RankToEloConfiguration { get; init; }

    /// <summary>
    /// Assigns the lists themselves and not copies, so a later change to one is seen through both
    /// classes. Another handler's call replaces all six values. Two tables change names on the way:
    /// WearSetReferenceList becomes WearSets, and SkillTypeToSpriteList becomes
    /// SpriteToSkillTypeList.
    /// </summary>
    public void Initialize()
    {
        RelativeCollections.RarityToBackgroundSpriteList = RarityToBackgroundSpriteList;
        RelativeCollections.WearSets = WearSetReferenceList;
        RelativeCollections.DefaultWearSprite = DefaultWearSprite;
        RelativeCollections.StatsInfoList = StatsInfoList;
        RelativeCollections.SpriteToSkillTypeList = SkillTypeToSpriteList;
        RelativeCollections.RankToEloConfiguration = RankToEloConfiguration;
    }
}
