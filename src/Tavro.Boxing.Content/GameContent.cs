/*
 * Fills the asset catalogue with the game's scenes, service templates and network figures, each
 * under a key. Register does it all in one pass, and ends by letting each world add its own
 * assets. Services go through AddService, which derives the key from the type's name and also
 * lists it in Services, so that the catalogue and the registry hold the same key.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Content.Screens.Loading;
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Content.Screens.SignIn;
using Tavro.Boxing.Content.Templates;
using Tavro.Boxing.Content.Templates.Avatars;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Tutorial;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;

namespace Tavro.Boxing.Content;

/// <summary>Everything that the game loads by key: its scenes, and the templates of its services.</summary>
public static class GameContent
{
    public const string BootScene = "boot";

    /// <summary>The rows of the services that <see cref="Register"/> has listed.</summary>
    public static ServiceRegistry Services { get; } = new();

    /// <summary>
    /// Call it once: the registry is static, and a further call would append each service's row
    /// again.
    /// </summary>
    public static void Register(AssetCatalogue assets)
    {
        assets.BuildList.AddRange([BootScene, AppPreloader.MainSceneKey]);
        assets.AddScene(BootScene, BootScreen.Build);
        assets.AddScene(AppPreloader.MainSceneKey, MainScene.Build, Art.Prepare, LoadingScreen.Prepare);

        assets.AddService<LoaderService>(LoadingScreen.Build);
        assets.AddService<AuthService>(SignInScreen.Service);
        SignInScreen.Register(assets);
        assets.AddService<PreloaderService>(() => Node("Preloader", new PreloaderService()));
        assets.AddService<MultiplayerService>(() => Node("Multiplayer", new MultiplayerService()));
        assets.AddService<WorldManager>(() => Node("Worlds", new WorldManager()));
        assets.AddService<PlayerSystemManager>(AvatarTemplates.Own, AvatarTemplates.Preparations);
        assets.AddService<WebSocketChatClient>(NetworkTemplates.ChatClient);
        // These two are plain templates under keys that the network classes own, so they get no
        // row in the service registry.
        assets.AddTemplate(NetworkManager.AvatarTemplateKey, RemoteAvatar.Build, AvatarTemplates.Preparations);
        assets.AddTemplate(CityNetwork.RingFigureKey, OnlineFighters.RingFigure, FightService.Preparations);
        assets.AddService<FightSystemManager>(FightService.Build, FightService.Preparations);
        assets.AddService<InterfaceService>(InterfaceHost.Build, InterfaceHost.Preparations);
        assets.AddService<PopupService>(InterfaceHost.Popups);
        assets.AddService<FightTutorialSystemManager>(TutorialService.Build, FightService.Preparations);
        foreach (var world in Worlds.All)
            world.Register(assets);
    }

    /// <summary>
    /// LoaderService gets the key Services/LoaderService. The namespace is left out, so two
    /// services must not share a simple name. The type supplies only the name: the compiler does
    /// not check that the template builds such a service.
    /// </summary>
    private static void AddService<T>(this AssetCatalogue assets, Template template, params Action[] preparations)
    {
        var key = $"Services/{typeof(T).Name}";
        assets.AddTemplate(key, template, preparations);
        Services.Services.Add(new ServiceEntry(typeof(T).Name, key));
    }
}
