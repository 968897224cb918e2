namespace Tavro.Boxing.Menus.Lookups;

/// <summary>A row of the table of statistics.</summary>
public readonly record struct StatIdToInfoStruct(string StatID, Stat StatInfo);
