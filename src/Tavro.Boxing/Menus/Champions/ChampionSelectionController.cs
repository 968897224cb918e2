/*
 * Builds one portrait for each preset and passes a choice on to the pedestal and to the subclass's
 * OnChosen. Initialize makes the models first, then the portraits, and only then selects the
 * player's own, because a selection looks up both. A change of the user data selects his own
 * champion again.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>A choice among the champions' portraits, which begins on the player's own.</summary>
public abstract class ChampionSelectionController : BasicSelectionController
{
    public required ChampionPicker Picker { get; init; }

    /// <summary>In the order of their portraits.</summary>
    protected abstract List<ChampionPreset> Presets { get; }

    /// <summary>
    /// FindIndex gives -1 when no preset has the player's CharacterID; Max turns that into 0, the
    /// first portrait.
    /// </summary>
    private int IndexOfOwnChampion =>
        Math.Max(0, Presets.FindIndex(preset => preset.ChampionId == PlayerProperties.CharacterID));

    public void Initialize()
    {
        Picker.PedestalController.Initialize(Presets);
        SpawnChamps();
        InitializeSelections(IndexOfOwnChampion);
    }

    public void SpawnChamps()
    {
        foreach (var preset in Presets)
        {
            var portrait = Picker
                .PresetedChampionViewPrefab.Instantiate(Picker.ChampsProfilesPlaceholder)
                .Require<PresetedChampionView>();
            portrait.Initialize(preset);
            // Added in the order of Presets, because OnSelectionHandler uses a portrait's index
            // here as its preset's index there.
            Selections.Add(portrait);
        }
    }

    public override void OnSelectionHandler(BasicSelection selection)
    {
        base.OnSelectionHandler(selection);
        var preset = Presets[Selections.IndexOf(selection)];
        Picker.PedestalController.ChangeModelStatic(preset.ChampionId);
        OnChosen(preset);
    }

    public void HandleSelectionInteractability(bool isInteractable) =>
        Picker.ChampsProfilesPlaceholder.Group.Interactable = isInteractable;

    protected abstract void OnChosen(ChampionPreset preset);

    protected override void OnCreate() => PlayerProperties.OnUserdataChange += SelectOwnChampion;

    protected override void OnDestroy() => PlayerProperties.OnUserdataChange -= SelectOwnChampion;

    private void SelectOwnChampion()
    {
        // The user data can change before Initialize has spawned the portraits, and then there is
        // nothing to select.
        if (Selections.Count > 0)
            OnSelectionHandler(Selections[IndexOfOwnChampion]);
    }
}
