namespace Tavro.Boxing.Menus.Champions;

/// <summary>What a page picks a champion with: the portraits, and the pedestal that shows the choice.</summary>
public sealed record ChampionPicker(
    PedestalController PedestalController,
    Template PresetedChampionViewPrefab,
    SceneObject ChampsProfilesPlaceholder
);
