using Tavro.Boxing.Content;
using Tavro.Boxing.Core;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Starts the game itself when a scene has led on to a city or to sign-in, which need the game manager.</summary>
public sealed class HandOverToGame : Component
{
    private static bool IsSigningIn => DIContainer.TryGetService<AuthService>() is not null;

    protected override void OnStart() => StartRoutine(AwaitSignIn());

    protected override void OnEnable() => WorldManager.OnNewSceneReady += OnNewSceneReady;

    protected override void OnDisable() => WorldManager.OnNewSceneReady -= OnNewSceneReady;

    private static void StartGame() => SceneManager.Load(GameContent.BootScene, LoadMode.Single);

    private static void OnNewSceneReady()
    {
        if (Find.First<WorldSpawnPoint>() is not null)
            LeaveCity().Forget();
    }

    // The way back from a fight has asked for the menus, which must not arrive in the game's own scene.
    private static async Task LeaveCity()
    {
        await DIContainer.GetService<InterfaceService>();
        StartGame();
    }

    private static IEnumerable<Wait> AwaitSignIn()
    {
        yield return Wait.Until(() => IsSigningIn);

        // For a player who is signed in already, the screen comes and goes between two looks.
        yield return Wait.Until(() => Find.First<LoginPopUp>() is not null || !IsSigningIn);
        StartGame();
    }
}
