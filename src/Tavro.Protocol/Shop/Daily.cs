namespace Tavro.Protocol.Shop;

/// <summary>The daily shop, which the service does not describe.</summary>
public sealed record Daily;
