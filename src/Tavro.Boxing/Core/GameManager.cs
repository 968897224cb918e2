/*
 * Links the game's stages through static events and services from DIContainer. OnCreate hands over
 * the registry and subscribes, then StartUp creates the loader, preloader and multiplayer
 * services. The end of sign-in runs EnterFirstCity, each ready scene runs SettleInWorld, and a
 * lost authentication runs SignOut, which leads back to sign-in. These flows are started without
 * being awaited, so they can overlap, and code that depends on another flow checks whether its
 * service is ready.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Chat;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Core;

/// <summary>Leads the game from its start through sign-in into the worlds, and back at a sign-out.</summary>
public sealed partial class GameManager : Component
{
    private LoaderService? _loaderService;
    private MultiplayerService? _multiplayerService;

    public static GameManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public required ServiceRegistry ServiceRegistry { get; init; }

    /// <summary>The main scene's own camera, which films whatever comes before the first fight.</summary>
    public required SceneObject CurrentFirstPersonCamera { get; init; }

    public static async Task StartSignIn()
    {
        var auth = await DIContainer.GetService<AuthService>();
        // Not awaited: StartSignIn returns once the sign-in has been started, and the game goes on
        // at OnAuthEnd.
        auth.StartAuth(Device.Current.IsMobile).Forget();
    }

    public static async Task ResetInteraceService()
    {
        Log.Info("[GameManager] ResetInteraceService");
        // The container keeps handing out the instance it has, so the old one must go before a new
        // one can be made.
        DIContainer.Deinitialize<InterfaceService>();
        await DIContainer.GetService<InterfaceService>();
    }

    public void ExitGame() => GameLoop.Quit();

    /// <summary>Makes the avatar anew.</summary>
    public async Task ReinitUser()
    {
        Log.Info("[GameManager] ReinitUser");
        DIContainer.Deinitialize<PlayerSystemManager>();
        var avatar = await DIContainer.GetService<PlayerSystemManager>();
        avatar.Init();
        // Without a spawn point the avatar stays where Init left it.
        if ((await DIContainer.GetService<WorldManager>()).GetWorldSpawnPoint() is { } spawnPoint)
            avatar.Teleport(spawnPoint.Object.Position);
    }

    public void DeInitInterface()
    {
        Log.Info("[GameManager] DeInitInterface");
        DIContainer.Deinitialize<InterfaceService>();
        CurrentFirstPersonCamera.Destroy();
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        // Has to precede the first GetService, because services without a factory are looked up in
        // this registry and their creation throws without it.
        DIContainer.Initialize(ServiceRegistry);
        LoginPopUp.OnAuthEnd += OnAuthEnd;
        WorldManager.OnNewSceneReady += OnNewSceneReady;
        AuthenticationManager.OnAuthenticationStatusChanged += OnAuthenticationStatusChanged;
    }

    protected override void OnStart() => Flow.Reporting("[GameManager] Ошибка при инициализации: ", StartUp).Forget();

    protected override void OnDestroy()
    {
        // These events are static and would go on calling this object after its end. Removing a
        // handler that was never added does nothing, so it does not matter whether a city was
        // reached.
        QuickFightProperties.OnQuickBotFightStartEvent -= ActivateQuickBotFight;
        LoginPopUp.OnAuthEnd -= OnAuthEnd;
        WorldManager.OnNewSceneReady -= OnNewSceneReady;
        AuthenticationManager.OnAuthenticationStatusChanged -= OnAuthenticationStatusChanged;
    }

    private static void JoinChatRoom()
    {
        // The city can be ready before the chat client exists. EnterFirstCity then joins the room
        // once it has the client.
        if (WebSocketChatClient.Instance is not { } chat)
            return;
        chat.ConnectToWorldRoom(NetworkPacket.RoomWorld);
        Log.Info($"[GameManager] Подключились к чату мира {NetworkPacket.RoomWorld}");
    }

    private void OnAuthEnd() => Flow.Reporting("[GameManager] Ошибка при onAuthEnd: ", EnterFirstCity).Forget();

    private void OnNewSceneReady() => SettleInWorld().Forget();

    private void OnAuthenticationStatusChanged(bool isAuthenticated)
    {
        // Only the loss of authentication is handled here; a successful sign-in arrives through
        // OnAuthEnd.
        if (!isAuthenticated)
            Flow.Reporting("[GameManager] Ошибка при деаунтификации: ", SignOut).Forget();
    }

    private async Task StartUp()
    {
        Log.Info("[GameManager] Начинаем инициализацию...");
        // The loader comes first so that its screen covers the creation of the other services.
        _loaderService = await DIContainer.GetService<LoaderService>();
        _loaderService.EnableLoading(0);
        Log.Info("[GameManager] LoaderService получен");

        // Creating this service is what moves the game on: its own OnStart chooses between
        // tutorial and sign-in, while StartUp merely continues with the connections.
        await DIContainer.GetService<PreloaderService>();
        Log.Info("[GameManager] PreloaderService получен");

        _multiplayerService = await DIContainer.GetService<MultiplayerService>();
        Log.Info("[GameManager] MultiplayerService получен");
    }

    private async Task EnterFirstCity()
    {
        var worlds = await DIContainer.GetService<WorldManager>();
        worlds.IsPcCanvas = !Device.Current.IsMobile;
        Log.Info("[GameManager] WorldManager получен");
        Log.Info("[GameManager] Начинаем загрузку мира...");
        await worlds.LoadWorldAsync(WorldIndex.NewYork, isAdditive: true, online: true);

        _multiplayerService?.StartWorld();
        // FightInArena stops only the city's connection, so this one is not started again on each
        // return to a city.
        _multiplayerService?.StartFight();

        // Whichever is ready second, the city or the chat client, joins the room.
        await DIContainer.GetService<WebSocketChatClient>();
        // SettleInWorld creates the avatar, so a ready avatar means that the city got there first
        // and its own attempt to join may have found no client.
        if (DIContainer.TryGetService<PlayerSystemManager>() is not null)
            JoinChatRoom();
        Log.Info("[GameManager] onAuthEnd завершен успешно!");
    }

    private async Task SettleInWorld()
    {
        Log.Info($"[GameManager] onNewSceneReady вызван для RoomWorld: {NetworkPacket.RoomWorld}");
        if ((await DIContainer.GetService<WorldManager>()).GetWorldSpawnPoint() is { } spawnPoint)
        {
            (await DIContainer.GetService<PlayerSystemManager>()).EnterAt(spawnPoint);
            Log.Info($"[GameManager] Игрок телепортирован на позицию: {spawnPoint.Object.Position}");
            JoinChatRoom();

            await DIContainer.GetService<InterfaceService>();
            Log.Info("[GameManager] InterfaceService получен");
            // An arena fight has stopped the city's connection, so each arrival starts it again.
            _multiplayerService?.StartWorld();

            // This runs for every new scene. Removing the handler first keeps it subscribed once;
            // otherwise, after two cities, one event would start two fights.
            QuickFightProperties.OnQuickBotFightStartEvent -= ActivateQuickBotFight;
            QuickFightProperties.OnQuickBotFightStartEvent += ActivateQuickBotFight;
        }
        else
        {
            Log.Warning("[GameManager] WorldSpawnPoint не найден");
        }
        // Stands outside the branches, so the loading screen also goes when no spawn point was
        // found.
        _loaderService?.DisableLoading();
    }

    private async Task SignOut()
    {
        Log.Info("[GameManager] Начинаем деаунтификацию...");
        _multiplayerService?.StopUDP();
        AbandonFight();
        // The world is taken down through its manager, so this must finish before the manager
        // itself is de-initialised below.
        await (await DIContainer.GetService<WorldManager>()).DestroyCurrentWorld(isOnline: true);

        // Dropping these four makes the next sign-in create them afresh. The loader, preloader and
        // multiplayer services live on.
        DIContainer.Deinitialize<WorldManager>();
        DIContainer.Deinitialize<PlayerSystemManager>();
        DIContainer.Deinitialize<InterfaceService>();
        DIContainer.Deinitialize<WebSocketChatClient>();
        await StartSignIn();
    }
}
