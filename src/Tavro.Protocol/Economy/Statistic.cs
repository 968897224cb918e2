namespace Tavro.Protocol.Economy;

/// <summary>Something that a wear's stars improve.</summary>
public sealed record Statistic(string Id, string Name);
