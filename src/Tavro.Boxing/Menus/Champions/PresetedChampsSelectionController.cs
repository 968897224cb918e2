/*
 * Shows the chosen preset's name and bars, and stores the same preset in QuickFightProperties;
 * portraits and pedestal are run by the base class.
 */
using Tavro.Boxing.Backend.Channels;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>Picks the champion for quick fights.</summary>
public sealed class PresetedChampsSelectionController : ChampionSelectionController
{
    public required List<ChampionPreset> ChampionPresetsList { get; init; }
    public required QuickFightInfoController QuickFightInfoController { get; init; }

    /// <summary>
    /// The order of this list is the order of the portraits.
    /// </summary>
    protected override List<ChampionPreset> Presets => ChampionPresetsList;

    protected override void OnChosen(ChampionPreset preset)
    {
        QuickFightInfoController.Initialize(preset);
        QuickFightProperties.SetQuickFightProperties(preset);
    }
}
