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

    public static IReadOnlyList<LoaderCitySettings> All { get; } =
    [
        Place(LoaderCityType.NewYork, "New York", WorldIndex.NewYork, CityHints),
        Place(LoaderCityType.Moscow, "Moscow", WorldIndex.Moscow, CityHints),
        Place(LoaderCityType.Cuba, "Havana", WorldIndex.Havana, CityHints),
        Place(LoaderCityType.Fight, "Central ring", WorldIndex.Arena, FightHints),
        Place(LoaderCityType.Default, "Tavro", WorldIndex.Gym, FightHints),
    ];

    private static LoaderCitySettings Place(LoaderCityType type, string name, int worldIndex, string[] hints)
    {
        var world = Worlds.All.FirstOrDefault(world => world.Index == worldIndex) ?? Worlds.Gym;
        var air = world.Atmosphere;
        var pictures =
            type == LoaderCityType.Default
                ? [.. world.Pictures, .. Worlds.Yard.Pictures, .. Worlds.Arena.Pictures]
                : world.Pictures;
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
