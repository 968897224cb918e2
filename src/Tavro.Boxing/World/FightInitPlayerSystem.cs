using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.World.Avatar;

namespace Tavro.Boxing.World;

/// <summary>The other way out of a fight: to the back yard, or after a fight against the computer, a restart.</summary>
public sealed class FightInitPlayerSystem : Component
{
    public async Task Init()
    {
        var worlds = await DIContainer.GetService<WorldManager>();
        worlds.DestroyCurrentWorld(isOnline: true).Forget();
        await worlds.LoadWorldAsync(WorldIndex.BackYard, isAdditive: true, online: true);

        if (FightSystemManager.Instance?.FightMode == FightMode.Bot)
        {
            await EndFight();
            Restart();
            return;
        }

        (await DIContainer.GetService<PlayerSystemManager>()).Init();
        await DIContainer.GetService<InterfaceService>();
        await EndFight();
    }

    private static async Task EndFight()
    {
        (await DIContainer.GetService<FightSystemManager>()).Deinit();
        DIContainer.Deinitialize<FightSystemManager>();
    }

    // The first scene destroys every service, so the container must not hand them out again.
    private static void Restart()
    {
        DIContainer.DeinitializeAll();
        SceneManager.Load(AssetCatalogue.Current.BuildList[0], LoadMode.Single);
    }
}
