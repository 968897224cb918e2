namespace Tavro.Boxing.Core;

/// <param name="ServiceName">The service type's name, without its namespace.</param>
/// <param name="AssetReference">The key of the template whose root carries the service.</param>
public sealed record ServiceEntry(string ServiceName, string AssetReference);
