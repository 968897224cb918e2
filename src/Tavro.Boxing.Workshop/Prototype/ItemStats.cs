namespace Tavro.Boxing.Workshop.Prototype;

public readonly record struct ItemStats(
    float HealthBonus,
    float StaminaBonus,
    float StrengthBonus,
    float AgilityBonus,
    float DefenseBonus,
    float LuckBonus
);
