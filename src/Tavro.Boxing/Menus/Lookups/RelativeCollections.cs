/*
 * Holds the tables that the menus share and looks up statistics, rarity styles and wear pictures
 * in them. RelativeCollectionsHandler replaces the tables, and a lookup made before that finds no
 * row. The lookups search from the start, so the first matching row wins.
 */
using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>The lookup tables of the menus. They are empty until the interface host publishes them.</summary>
public static class RelativeCollections
{
    public static List<RarityStyle> RarityToBackgroundSpriteList { get; set; } = [];
    public static List<WearSetReference> WearSets { get; set; } = [];
    public static Sprite? DefaultWearSprite { get; set; }
    public static List<StatIdToInfoStruct> StatsInfoList { get; set; } = [];
    public static List<SpriteToSkillTypeStruct> SpriteToSkillTypeList { get; set; } = [];
    public static RankToEloConfiguration? RankToEloConfiguration { get; set; }

    /// <summary>
    /// Find gives a default struct when no row matches, and its StatInfo is null, so an unknown id
    /// yields null and does not throw.
    /// </summary>
    public static Stat? GetStatById(string id) => StatsInfoList.Find(entry => entry.StatID == id).StatInfo;

    public static RarityStyle? GetRarityStyle(ItemRarity rarity) =>
        RarityToBackgroundSpriteList.Find(style => style.Rarity == rarity);

    /// <summary>
    /// A known set with an unlisted type, or an unknown set with any type, gets the default
    /// picture, which is itself null until published.
    /// </summary>
    public static Sprite? GetTargetWearSprite(int setID, int wearType) =>
        (WearSets.Find(set => set.SetTypeID == setID), (WearType)wearType) switch
        {
            ({ } set, WearType.Gloves) => set.GlovesSprite,
            ({ } set, WearType.Shorts) => set.ShortsSprite,
            ({ } set, WearType.Shoes) => set.ShoesSprite,
            _ => DefaultWearSprite,
        };
}
