/*
 * Starts the tutorial, tears it down and hands over to sign-in. Init settles the platform,
 * prepares cameras and overlay and starts the routine of steps, or with SkipTutorial goes directly
 * to LoadAuthUI, where the routine ends too. LoadAuthUI leaves the world, waits for sign-in to
 * start, and only then removes the overlay and the services. ShouldPlayIntro and ShouldLoadArena
 * have to be set before Init, while IsMobilePlatform is overwritten by it.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Tutorial.Overlay;
using Tavro.Boxing.World;
using Tavro.Engine.Devices;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Tutorial;

/// <summary>
/// The guided practice fight before the first sign-in. It uses real fighters, but has no clock, referee or result, and
/// it ends by removing itself.
/// </summary>
public sealed partial class FightTutorialSystemManager : FightComponent
{
    /// <summary>
    /// Kept apart from TutorialUI, so that Deinit can destroy the object even if the prefab has no
    /// FightTutorialUIManager on it.
    /// </summary>
    private SceneObject? _overlayObject;

    public AdvancedEvent StartTapGameEvent { get; } = new();
    public FightTutorialStep CurrentStep { get; private set; }
    public bool IsMobilePlatform { get; set; }
    public bool ShouldPlayIntro { get; set; }
    public bool ShouldLoadArena { get; set; }

    /// <summary>Goes straight to sign-in, and leaves the tutorial for the next start.</summary>
    public bool SkipTutorial { get; init; }

    public required int ArenaSceneIndex { get; init; }
    public required FightTutorialCameraManager CameraManager { get; init; }
    public required Template FightTutorialUIManagerPrefab { get; init; }
    public bool IsInit { get; private set; }

    public FightTutorialUIManager? TutorialUI
    {
        get => field.OrNull();
        private set;
    }

    public static FightSystemManager? GetFightSystemManager() => DIContainer.TryGetService<FightSystemManager>();

    public static void UnregisterService()
    {
        DIContainer.Deinitialize<FightSystemManager>();
        DIContainer.Deinitialize<FightTutorialSystemManager>();
    }

    /// <summary>
    /// Closing calls this after the last wait, so a tutorial broken off earlier is not marked as
    /// done.
    /// </summary>
    public static void SetTutorialEndToStore()
    {
        KeyValueStore.Current.SetString(PreloaderService.TutorialEndKey, "true");
        KeyValueStore.Current.Save();
        Log.Info($"[FightTutorialSystemManager] {nameof(SetTutorialEndToStore)}");
    }

    public static async Task EnableLoading() =>
        (await DIContainer.GetService<LoaderService>()).EnableLoading(WorldIndex.Arena);

    public static async Task DisableLoading() => (await DIContainer.GetService<LoaderService>()).DisableLoading();

    public void Init()
    {
        // A second call does nothing. Deinit leaves the flag set, so an instance runs the tutorial
        // once at most.
        if (IsInit)
            return;
        IsInit = true;
        IsMobilePlatform = Device.Current.IsMobile;

        if (!SkipTutorial)
        {
            // Not awaited: the steps begin while the arena is still loading.
            if (ShouldLoadArena)
                LoadArena().Forget();
            CameraManager.LoadCameras();
            // Must come before the routine. The steps keep the first overlay they read, so if
            // TutorialUI were still null then, they would address a blank one to the end.
            InitializeUIManager();
            StartRoutine(IsMobilePlatform ? TutorialSequence_Mobile() : TutorialSequence_Desktop());
        }
        DisableLoading().Forget();
        if (SkipTutorial)
            LoadAuthUI().Forget();
    }

    public void Deinit()
    {
        // Routines stop first, so that no step goes on working with fighters that are being
        // destroyed.
        StopAllRoutines();
        CurrentStep = FightTutorialStep.None;
        DestroyFighters();
        _overlayObject.OrNull()?.Destroy();
    }

    public void InitializeUIManager()
    {
        _overlayObject = FightTutorialUIManagerPrefab.Instantiate(Object);
        TutorialUI = _overlayObject.Get<FightTutorialUIManager>();
        // A prefab without the component does not stop the tutorial: TutorialUI stays null and the
        // steps run without visible instructions.
        if (TutorialUI is null)
            Log.Warning("[FightTutorialSystemManager] Can't init UI manager");
        else
            TutorialUI.IsMobile = IsMobilePlatform;
    }

    public async Task LoadArena()
    {
        var worlds = await DIContainer.GetService<WorldManager>();
        await worlds.LoadWorldAsync(ArenaSceneIndex, isAdditive: true, online: false);
    }

    public async Task LoadAuthUI()
    {
        (await DIContainer.GetService<WorldManager>()).DestroyCurrentWorld(isOnline: true).Forget();
        // The overlay and the services outlive this wait. If sign-in throws, the two calls below
        // are not reached and both stay in place.
        await GameManager.StartSignIn();
        TutorialUI?.UnregisterService();
        UnregisterService();
    }
}
