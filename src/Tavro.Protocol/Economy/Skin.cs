namespace Tavro.Protocol.Economy;

/// <summary>A champion's body, under his id. One that costs nothing is owned from the start.</summary>
public sealed record Skin(int Id, string Name, int PriceGold);
