/*
 * Keeps the pick in static state, so that it outlasts the screen where it was made, and relays two
 * start events to their subscribers. Initialize returns everything to unset, and
 * SetQuickFightProperties copies a preset in without raising either event.
 */
using Tavro.Boxing.Menus.Champions;

namespace Tavro.Boxing.Backend.Channels;

/// <summary>The champion picked for quick fights, and the calls that start them.</summary>
public static class QuickFightProperties
{
    private const int Unset = -1;

    public static event Action? OnQuickFightStartClicked;
    public static event Action? OnQuickBotFightStartEvent;

    /// <summary>-1 once initialised, until a champion is picked.</summary>
    public static int ChosenChampionID { get; private set; }

    public static string ChosenChampName { get; private set; } = "";
    public static QuickFightChampStats ChampStats { get; private set; } = UnsetStats();

    public static void Initialize() => (ChosenChampionID, ChosenChampName, ChampStats) = (Unset, "", UnsetStats());

    public static void SetQuickFightProperties(ChampionPreset preset)
    {
        ChosenChampionID = preset.ChampionId;
        ChosenChampName = preset.ChampionName;
        // The object is changed in place, so a holder of the reference sees the new levels until
        // Initialize replaces it.
        ChampStats.TechnicLevelRelative = preset.ChampTechnicLevel;
        ChampStats.SpeedLevelRelative = preset.ChampSpeedLevel;
        ChampStats.StrengthLevelRelative = preset.ChampStrengthLevel;
        ChampStats.PowerLevelRelative = preset.ChampPowerLevel;
    }

    public static void OnQuickFightFound() => OnQuickFightStartClicked?.Invoke();

    public static void InvokeQuickBotFightStartEvent() => OnQuickBotFightStartEvent?.Invoke();

    /// <summary>
    /// Makes a new object each time because the levels are mutable.
    /// </summary>
    private static QuickFightChampStats UnsetStats() => new(Unset, Unset, Unset, Unset);
}
