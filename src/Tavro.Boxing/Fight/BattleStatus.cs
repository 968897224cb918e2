namespace Tavro.Boxing.Fight;

/// <summary>How a fight ended for the local player.</summary>
public enum BattleStatus
{
    None = -1,
    Lost = 0,
    Won = 1,
    Draw = 2,
}
