namespace Tavro.Boxing.Menus.Champions;

/// <summary>A champion as the pages present him. The levels are fractions of a full bar.</summary>
public sealed record ChampionPreset
{
    public required int ChampionId { get; init; }
    public required string ChampionName { get; init; }
    public float ChampHealthLevel { get; init; }
    public float ChampStrengthLevel { get; init; }
    public float ChampStaminaLevel { get; init; }
    public float ChampSpeedLevel { get; init; }
    public float ChampTechnicLevel { get; init; }
    public float ChampPowerLevel { get; init; }
}
