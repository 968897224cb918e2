namespace Tavro.Protocol.Economy;

/// <summary>What a fight pays.</summary>
public readonly record struct Reward(int Gold, int Experience);
