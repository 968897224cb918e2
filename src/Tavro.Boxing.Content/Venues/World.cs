using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues;

/// <summary>A numbered scene: a venue, which is baked at its first load, and its air.</summary>
public sealed class World(int index, Atmosphere atmosphere, Func<Venue> bake)
{
    private readonly Lazy<Venue> _venue = new(bake);

    public int Index { get; } = index;
    public Atmosphere Atmosphere { get; } = atmosphere;
    public Venue Venue => _venue.Value;

    public SceneObject Build() => Venue.Build().With(Atmosphere.Rig());

    public void Register(AssetCatalogue assets) => assets.AddScene($"{Index}", () => [Build()], () => _ = Venue);
}
