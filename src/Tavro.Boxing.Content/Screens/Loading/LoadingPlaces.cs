/*
 * Ties each place a player can be loading into to a name, hints, pictures and the air of its
 * world. For picks one of two lists by the screen's shape; Places fills a list, calling Place for
 * each entry, and Place looks the world up by its index and copies what the loading screen needs.
 * Both lists are kept once built and shared by all callers.
 */
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Content.Screens.Loading;

/// <summary>What the loading screen says of each place.</summary>
internal static class LoadingPlaces
{
    private static readonly string[] FightHints =
    [
        "Every punch costs stamina, and a tired boxer hits slowly.",
        "Mix your punches. The same one again and again is easy to read.",
        "A guard covers one corner only. Watch the gloves, and move yours.",
        "Down is not out: beat the count and get back on your feet.",
    ];

    private static readonly string[] CityHints =
    [
        "Step on the glowing mark by a street ring to take on another player.",
        "The computer's ring is always open, and it pays in gold.",
        "Chests hold gloves, shorts and shoes for your collection.",
        "Teleports take you to the other cities.",
    ];

    /// <summary>
    /// Each list is built when it is first asked for, so a run that stays in one orientation does
    /// not gather the other's pictures.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<LoaderCitySettings>> Wide = new(() => Places(isUpright: false));
    private static readonly Lazy<IReadOnlyList<LoaderCitySettings>> Upright = new(() => Places(isUpright: true));

    /// <summary>The places, with pictures framed for a wide screen or for an upright one.</summary>
    public static IReadOnlyList<LoaderCitySettings> For(bool isUpright) => (isUpright ? Upright : Wide).Value;

    /// <summary>
    /// The ring and the gym carry the fight hints, the three cities the city hints.
    /// </summary>
    private static IReadOnlyList<LoaderCitySettings> Places(bool isUpright) =>
        [
            Place(LoaderCityType.NewYork, "New York", WorldIndex.NewYork, CityHints, isUpright),
            Place(LoaderCityType.Moscow, "Moscow", WorldIndex.Moscow, CityHints, isUpright),
            Place(LoaderCityType.Cuba, "Havana", WorldIndex.Havana, CityHints, isUpright),
            Place(LoaderCityType.Fight, "Central ring", WorldIndex.Arena, FightHints, isUpright),
            Place(LoaderCityType.Default, "Tavro", WorldIndex.Gym, FightHints, isUpright),
        ];

    private static LoaderCitySettings Place(
        LoaderCityType type,
        string name,
        int worldIndex,
        string[] hints,
        bool isUpright
    )
    {
        // An index that no world has falls back to the gym: the place keeps its own name and hints
        // but gets the gym's pictures and air.
        var world = Worlds.All.FirstOrDefault(world => world.Index == worldIndex) ?? Worlds.Gym;
        var air = world.Atmosphere;
        // The default place stands for no single city, so it shows the pictures of its own world,
        // then the yard's, then the arena's. The others show their own world's alone.
        var pictures =
            type == LoaderCityType.Default
                ?
                [
                    .. world.PicturesFor(isUpright),
                    .. Worlds.Yard.PicturesFor(isUpright),
                    .. Worlds.Arena.PicturesFor(isUpright),
                ]
                : world.PicturesFor(isUpright);
        // A world without pictures for this orientation gets the common backdrop, so Sprites holds
        // at least one entry. A fog density of 0 switches IsEnable off, though the colour and the
        // strengths are still copied.
        return new LoaderCitySettings
        {
            CityType = type,
            LocationName = name,
            Hints = hints,
            Sprites = [.. pictures.Select(picture => new TextureSprite(picture)).DefaultIfEmpty(Art.Backdrop)],
            Skybox = air.Sky,
            IsEnable = air.FogDensity > 0,
            FogColor = air.FogColor,
            FogDensity = air.FogDensity,
            HaloStrength = air.HaloStrength,
        };
    }
}
