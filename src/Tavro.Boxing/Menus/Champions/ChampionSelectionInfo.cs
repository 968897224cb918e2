namespace Tavro.Boxing.Menus.Champions;

/// <summary>A card of the character page.</summary>
public sealed record ChampionSelectionInfo(ChampionPreset ChampionPreset);
