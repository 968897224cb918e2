using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>Brings up the sign-in screen, which lives below it and ends with it.</summary>
public sealed class AuthService : Component
{
    private const int NoWorld = 0;

    private LoaderService? _loaderService;
    private Task? _opening;

    /// <summary>The keys of the two screen templates.</summary>
    public required string PCAuthPrefab { get; init; }

    public required string MobileAuthPrefab { get; init; }

    /// <summary>A screen that is there already, or on its way, is the one that the player gets.</summary>
    public async Task StartAuth(bool isMobile)
    {
        _loaderService = await DIContainer.GetService<LoaderService>();
        _loaderService.EnableLoading(NoWorld);
        _opening ??= Open(isMobile ? MobileAuthPrefab : PCAuthPrefab);
        Log.Info("[AuthService] StartAuth");
        await _opening;
        _loaderService.DisableLoading();
    }

    // If the first city is loading already, its picture and its sky must stay.
    protected override void OnDestroy()
    {
        if (_loaderService.OrNull() is { IsShown: false } loader)
            loader.EnableLoading(WorldIndex.Moscow);
    }

    private async Task Open(string key)
    {
        var screen =
            await AssetCatalogue.Current.LoadTemplate(key)
            ?? throw new InvalidOperationException($"[AuthService] There is no screen \"{key}\"");
        if (this.Exists())
            screen.Instantiate(Object);
    }
}
