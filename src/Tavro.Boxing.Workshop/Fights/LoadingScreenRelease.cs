using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Lifts the loading screen when a world is ready, which in the game is the game manager's job.</summary>
public sealed class LoadingScreenRelease : Component
{
    protected override void OnEnable() => WorldManager.OnNewSceneReady += Release;

    protected override void OnDisable() => WorldManager.OnNewSceneReady -= Release;

    private static void Release() => DIContainer.TryGetService<LoaderService>()?.DisableLoading();
}
