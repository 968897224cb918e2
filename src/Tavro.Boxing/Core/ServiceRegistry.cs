namespace Tavro.Boxing.Core;

/// <summary>Says which template each service is made from.</summary>
public sealed class ServiceRegistry
{
    public List<ServiceEntry> Services { get; init; } = [];

    public string? GetAssetReferenceByName(string serviceName) =>
        Services.Find(entry => entry.ServiceName == serviceName)?.AssetReference;
}
