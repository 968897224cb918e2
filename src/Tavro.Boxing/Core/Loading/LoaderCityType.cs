/*
 * Key by which LoadingCanvas finds the settings of a place.
 */
namespace Tavro.Boxing.Core.Loading;

public enum LoaderCityType
{
    Moscow = 0,
    Cuba = 1,
    NewYork = 2,
    Fight = 3,
    Default = 4,
}
