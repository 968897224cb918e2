using Tavro.Boxing.World;

namespace Tavro.Boxing.Core.Loading;

/// <summary>Shows the loading screen of a world. The sky and fog that it sets stay on as that world's.</summary>
public sealed class LoaderService : Component
{
    /// <summary>In real seconds, so that a slowed or stopped game clock cannot hold the screen up.</summary>
    private const float HideDelaySeconds = 4;

    public static bool CoversScreen => DIContainer.TryGetService<LoaderService>() is { IsShown: true };

    public required LoadingCanvas Mobile { get; init; }

    /// <summary>A layout for <see cref="EnablePCLoading"/>, if the mobile one is not to serve for that too.</summary>
    public LoadingCanvas? PC { get; init; }

    public bool IsShown => Mobile.Canvas.ActiveSelf || PC?.Canvas.ActiveSelf == true;

    public static LoaderCityType GetLoaderBackgroundTypeByWorldIndex(int index) =>
        index switch
        {
            WorldIndex.Moscow => LoaderCityType.Moscow,
            WorldIndex.Havana => LoaderCityType.Cuba,
            WorldIndex.Arena => LoaderCityType.Fight,
            WorldIndex.NewYork => LoaderCityType.NewYork,
            _ => LoaderCityType.Default,
        };

    public static string GetLoaderBackgroundTypeStringed(LoaderCityType type) =>
        type switch
        {
            LoaderCityType.Moscow => "moscow",
            LoaderCityType.Cuba => "Havana",
            LoaderCityType.NewYork => "new york",
            LoaderCityType.Fight => "central ring",
            _ => "Tavro",
        };

    /// <summary>Every platform gets the mobile canvas, which fits any window.</summary>
    public void EnableLoading(int worldIndex) => EnableMobileLoading(GetLoaderBackgroundTypeByWorldIndex(worldIndex));

    public void EnableMobileLoading(LoaderCityType type) => Mobile.Show(type);

    public void EnablePCLoading(LoaderCityType type) => (PC ?? Mobile).Show(type);

    /// <summary>Hides the screen after a delay, even if it is shown again meanwhile.</summary>
    public void DisableLoading() => StartRoutine(UnloadTintDelay());

    public IEnumerable<Wait> UnloadTintDelay()
    {
        yield return Wait.RealSeconds(HideDelaySeconds);
        Mobile.Canvas.SetActive(false);
        PC?.Canvas.SetActive(false);
    }
}
