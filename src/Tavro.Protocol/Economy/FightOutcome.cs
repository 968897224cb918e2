namespace Tavro.Protocol.Economy;

/// <summary>How a fight ended for one of its boxers.</summary>
public enum FightOutcome
{
    Lose = -1,
    Draw,
    Win,
}
