namespace Tavro.Boxing.Menus.Lookups;

/// <summary>The lookup tables of the menus. They are empty until the interface host publishes them.</summary>
public static class RelativeCollections
{
    public static List<StatIdToInfoStruct> StatsInfoList { get; set; } = [];

    public static Stat? GetStatById(string id) => StatsInfoList.Find(entry => entry.StatID == id).StatInfo;
}
