/*
 * Ties the city buttons to the page's background and to WorldManager. Each opening marks the
 * stored city, and a click marks the picked one; both go through ChangeSelectable, but only the
 * click invokes OnLocationChangeAction. The clicks are wired once, in OnStart.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.World;
using Tavro.Engine.Interface;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Menus.Cities;

/// <summary>Marks the city that the player is in, and takes him to the one that he picks.</summary>
public sealed class LocationSelector : Component
{
    public required CityPage CityPage { get; init; }
    public required IReadOnlyList<LocationSelectable> Selections { get; init; }
    public required CanvasGroup ControllersCg { get; init; }
    public Action<int>? OnLocationChangeAction { get; set; }

    public void ChangeSelectable(LocationSelectable target, bool isWorldLoadRequired)
    {
        CityPage.ChangeLocationCityBackground(target.LocationID);
        StartRoutine(target.SelectAmong(Selections, ControllersCg));
        if (isWorldLoadRequired)
            OnLocationChangeAction?.Invoke(target.LocationID);
    }

    protected override void OnStart() => WireButtons().Forget();

    // The page outlives a teleport, so the mark is set at each opening.
    protected override void OnEnable()
    {
        // Moscow is the city when none has been stored yet.
        var cityIndex = KeyValueStore.Current.GetInt(WorldManager.LastCityKey, WorldIndex.Moscow);
        ControllersCg.SetInteractive(true);
        foreach (var selection in Selections)
            selection.QuickSetSelectionState(false);
        // If no button has the stored index, none is marked and the background stays as it is.
        if (Selections.FirstOrDefault(selection => selection.LocationID == cityIndex) is { } here)
            ChangeSelectable(here, isWorldLoadRequired: false);
    }

    private async Task WireButtons()
    {
        // Awaited before the buttons are wired, so a click cannot be handled while there is no
        // ChangeCity to call.
        OnLocationChangeAction = (await DIContainer.GetService<WorldManager>()).ChangeCity;
        foreach (var selection in Selections)
            selection.ButtonReference.Clicked += () => ChangeSelectable(selection, isWorldLoadRequired: true);
    }
}
