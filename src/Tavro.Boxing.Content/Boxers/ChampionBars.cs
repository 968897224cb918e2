namespace Tavro.Boxing.Content.Boxers;

/// <summary>A champion's abilities, each as a fraction of a full bar.</summary>
public sealed record ChampionBars(float Health, float Strength, float Stamina, float Speed, float Technic, float Power);
