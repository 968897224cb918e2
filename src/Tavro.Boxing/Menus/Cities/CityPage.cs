/*
 * Turns a world index into a city type, and shows the first sprite of that city's settings as the
 * background.
 */
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Cities;

/// <summary>The page of the cities, over a picture of the one that is chosen.</summary>
public sealed class CityPage : Page
{
    public required IReadOnlyList<LoaderCitySettings> LoaderBackgroundTypeToSprites { get; init; }
    public required Image BackgroundImage { get; init; }

    public void ChangeLocationCityBackground(int locationID)
    {
        Log.Info("Change background location");
        var type = LoaderService.GetLoaderBackgroundTypeByWorldIndex(locationID);
        // Another type keeps the present picture. First throws if one of these three has no entry,
        // so each needs one with a sprite.
        if (type is LoaderCityType.Moscow or LoaderCityType.Cuba or LoaderCityType.NewYork)
            BackgroundImage.Sprite = LoaderBackgroundTypeToSprites.First(city => city.CityType == type).Sprites[0];
    }
}
