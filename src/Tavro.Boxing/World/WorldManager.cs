/*
 * Moves the player between numbered worlds by tearing down the loaded scene and starting the load
 * of the next. Travel methods go through TravelTo, which starts DestroyCurrentWorld and then
 * LoadWorldAsync; an offline load starts the teardown itself. The two share _loadHandle, the scene
 * to unload later, and NetworkPacket.RoomWorld, the room the player counts as being in. The
 * previous and last worlds are kept in the key-value store. OnLoadCompleted finishes the work by
 * saving the last world and raising OnNewSceneReady.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.World;

/// <summary>Loads and unloads the numbered worlds on top of the main scene, one at a time.</summary>
public sealed class WorldManager : Component
{
    public const string LastCityKey = "LastLoadedCityIndex";
    public const string PreviousCityKey = "PreviousLoadedCityIndex";

    /// <summary>
    /// The most recent load, finished or not. LoadWorldAsync replaces it; DestroyCurrentWorld and
    /// OnDestroy unload through it.
    /// </summary>
    private SceneHandle? _loadHandle;

    /// <summary>Raised after every successful load, offline ones included.</summary>
    public static event Action? OnNewSceneReady;

    public bool IsPcCanvas { get; set; }

    public void SetCanvasType(bool isPcCanvas) => IsPcCanvas = isPcCanvas;

    /// <summary>Ends when the load has started, not when the world is ready.</summary>
    public async Task LoadWorldAsync(int worldIndex, bool isAdditive, bool online)
    {
        // Online callers start the teardown themselves, with isOnline true. Here it is false, so
        // network objects, the world chat and PlayerSystemManager are left alone.
        if (!online)
            DestroyCurrentWorld(isOnline: false).Forget();
        // Exceptions are logged and go no further, so the returned task does not tell a caller
        // that the load failed to start.
        try
        {
            // Read before RoomWorld is overwritten below, or the world being left would be lost.
            var previous = NetworkPacket.RoomWorld;
            Log.Info($"[WorldManager] Начинаем загрузку мира {worldIndex}");
            Log.Info($"[WorldManager] Предыдущий RoomWorld: {previous}");
            Log.Info($"[WorldManager] Online режим: {online}");
            Log.Info($"[WorldManager] Additive режим: {isAdditive}");
            await ShowLoading(worldIndex);

            // Going from Havana to the arena stores 3. Coming from offline stores 1 instead of -1,
            // so that there is a city to return to.
            KeyValueStore.Current.SetInt(
                PreviousCityKey,
                previous == WorldIndex.Offline ? WorldIndex.Moscow : previous
            );
            Log.Info($"[WorldManager] Изменяем RoomWorld с {previous} на {worldIndex}");
            NetworkPacket.RoomWorld = online ? worldIndex : WorldIndex.Offline;

            Log.Info($"[WorldManager] Загружаем сцену {worldIndex}...");
            // Success or failure is known only in OnLoadCompleted.
            _loadHandle = SceneManager.Load($"{worldIndex}", isAdditive ? LoadMode.Additive : LoadMode.Single);
            _loadHandle.Completed += OnLoadCompleted;
        }
        catch (Exception exception)
        {
            Log.Error($"[WorldManager] Ошибка при загрузке мира {worldIndex}: {exception.Message}");
        }
    }

    public void ChangeCity(int cityIndex) => TravelTo(cityIndex, "город").Forget();

    /// <summary>
    /// The key is read before the load rewrites it. After going from world 1 to world 5 it holds 1;
    /// this call loads 1 and stores 5, so a second call would lead back to 5.
    /// </summary>
    public Task LoadPreviousCity() => TravelTo(KeyValueStore.Current.GetInt(PreviousCityKey), "предыдущий город");

    public Task LoadLastCity() => TravelTo(KeyValueStore.Current.GetInt(LastCityKey), "последний город");

    /// <summary>The unload is under way before the first wait, so a load may follow without awaiting this.</summary>
    public async Task DestroyCurrentWorld(bool isOnline)
    {
        try
        {
            await ShowLoading(NetworkPacket.RoomWorld);
            if (isOnline)
                LeaveOtherPlayers();
            // Callers start this method before LoadWorldAsync, which puts the new world's handle
            // in this field. With nothing loaded yet, the unload is skipped but the cleaning still
            // runs.
            if (_loadHandle is { IsValid: true })
                await SceneManager.Unload(_loadHandle);

            // Behind the loading screen is the one place where nobody notices a full collection.
            Litter.Clear();
            GC.WaitForPendingFinalizers();
            await Wait.Frames(2);
            Log.Info("[WorldManager] Мир полностью уничтожен и память очищена");
        }
        catch (Exception exception)
        {
            Log.Error($"[WorldManager] Ошибка при уничтожении мира: {exception.Message}");
        }
    }

    public WorldSpawnPoint? GetWorldSpawnPoint()
    {
        // The pattern needs at least one element, so an empty result gives null.
        if (Find.All<WorldSpawnPoint>() is not [var first, ..] points)
            return null;
        if (points.Count > 1)
            Log.Warning($"[WorldManager] Найдено {points.Count} WorldSpawnPoint, используем первый");
        Log.Info($"[WorldManager] Найдена точка спауна: {first.Object.Name}");
        return first;
    }

    public void ClearNetworkObjects()
    {
        // Caught here so that a failure does not keep LeaveOtherPlayers from leaving the chat and
        // dropping the player service.
        try
        {
            Log.Info("[WorldManager] Поиск NetworkManager для очистки сетевых объектов");
            if (Find.First<NetworkManager>() is not { } network)
            {
                Log.Warning("[WorldManager] NetworkManager не найден в сцене");
                return;
            }
            Log.Info("[WorldManager] NetworkManager найден, вызываем очистку");
            network.ClearAllNetworkObjects();
        }
        catch (Exception exception)
        {
            Log.Error($"[WorldManager] Ошибка при очистке сетевых объектов: {exception.Message}");
        }
    }

    // A world that is still on its way would arrive with nobody left to unload it.
    protected override void OnDestroy()
    {
        if (_loadHandle is { IsDone: false })
            SceneManager.Unload(_loadHandle).Forget();
    }

    private static void OnLoadCompleted(SceneHandle handle)
    {
        // A failed load neither changes the saved last city nor raises the event.
        if (handle.Status != LoadStatus.Succeeded)
        {
            Log.Error($"[WorldManager] Ошибка загрузки сцены: {handle.Status}");
            return;
        }

        Log.Info("[WorldManager] Сцена загружена успешно");
        Log.Info($"[WorldManager] Текущий RoomWorld: {NetworkPacket.RoomWorld}");
        try
        {
            // Saved before the event, so a subscriber that throws cannot prevent it.
            KeyValueStore.Current.SetInt(LastCityKey, NetworkPacket.RoomWorld);
            Log.Info("[WorldManager] Вызываем OnNewSceneReady событие");
            OnNewSceneReady?.Invoke();
            Log.Info("[WorldManager] OnNewSceneReady событие выполнено");
        }
        catch (Exception exception)
        {
            Log.Error($"[WorldManager] Ошибка после загрузки мира: {exception.Message}");
        }
    }

    /// <summary>
    /// The returned task follows the load alone; the teardown runs unawaited beside it. The
    /// description serves only the log.
    /// </summary>
    private Task TravelTo(int cityIndex, string description)
    {
        DestroyCurrentWorld(isOnline: true).Forget();
        Log.Info($"[WorldManager] Загружаем {description} {cityIndex}");
        return LoadWorldAsync(cityIndex, isAdditive: true, online: true);
    }

    private async Task ShowLoading(int worldIndex) =>
        (await DIContainer.GetService<LoaderService>()).EnableLoading(worldIndex);

    private void LeaveOtherPlayers()
    {
        ClearNetworkObjects();
        if (WebSocketChatClient.Instance is { } chat)
        {
            chat.DisconnectFromWorldRoom();
            Log.Info("[WorldManager] Отключились от чата мира");
        }
        DIContainer.Deinitialize<PlayerSystemManager>();
    }
}
