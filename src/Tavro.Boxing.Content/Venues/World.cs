using SkiaSharp;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Venues;

/// <summary>A numbered scene: a venue, which is baked at its first load, and its air.</summary>
public sealed class World(int index, Atmosphere atmosphere, Func<Venue> bake)
{
    private readonly Lazy<Venue> _venue = new(bake);

    public int Index { get; } = index;
    public Atmosphere Atmosphere { get; } = atmosphere;

    /// <summary>Views of it for the loading screen, which the journeys photograph and the project embeds.</summary>
    public IReadOnlyList<Texture> Pictures => field ??= [.. LoadPictures($"world-{Index}-")];

    /// <summary>The same views framed anew for an upright screen, which would cut the boxers out of the others.</summary>
    public IReadOnlyList<Texture> UprightPictures => field ??= [.. LoadPictures($"upright-world-{Index}-")];

    public IReadOnlyList<Texture> PicturesFor(bool isUpright) => isUpright ? UprightPictures : Pictures;

    /// <summary>Whether other players are met there.</summary>
    public bool IsShared { get; init; } = true;
    public Venue Venue => _venue.Value;

    public SceneObject Build() => Venue.Build().With(Atmosphere.Rig());

    public void Register(AssetCatalogue assets) =>
        assets.AddScene($"{Index}", () => [Build().With(IsShared ? CityNetwork.Build() : null)], () => _ = Venue);

    private static IEnumerable<Texture> LoadPictures(string prefix)
    {
        var assembly = typeof(World).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(prefix)).Order())
        {
            using var stream = assembly.GetManifestResourceStream(name);
            yield return new Texture(SKImage.FromEncodedData(stream));
        }
    }
}
