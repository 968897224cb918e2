using Tavro.Boxing.Backend.Channels;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>Picks the champion for quick fights.</summary>
public sealed class PresetedChampsSelectionController : ChampionSelectionController
{
    public required QuickFightInfoController QuickFightInfoController { get; init; }

    protected override void OnChosen(ChampionPreset preset)
    {
        QuickFightInfoController.Initialize(preset);
        QuickFightProperties.SetQuickFightProperties(preset);
    }
}
