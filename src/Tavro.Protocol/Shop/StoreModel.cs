namespace Tavro.Protocol.Shop;

/// <summary>The store, which the service does not describe.</summary>
public sealed record StoreModel;
