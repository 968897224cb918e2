namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>The three bars that every boxer has on the fight display.</summary>
public enum Gauge
{
    Health,
    Stamina,
    Knockdown,
}
