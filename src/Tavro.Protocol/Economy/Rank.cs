namespace Tavro.Protocol.Economy;

/// <summary>One division of a rank. Divisions count down towards the next rank.</summary>
public sealed record Rank(int Id, string Name, string NameRu, int Division, int MinRating);
