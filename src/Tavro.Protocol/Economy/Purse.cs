namespace Tavro.Protocol.Economy;

/// <summary>What one kind of fight pays for each outcome.</summary>
public sealed record Purse(Reward Win, Reward Draw, Reward Lose)
{
    public Reward For(FightOutcome outcome) =>
        outcome switch
        {
            FightOutcome.Win => Win,
            FightOutcome.Draw => Draw,
            _ => Lose,
        };
}
