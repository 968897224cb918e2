/*
 * Builds what a fight needs on stage and removes it again. Init starts loading the arena if asked,
 * spawns both boxers and the canvas, and starts the intro routine, which hands its figures to
 * ShowEntrance for the entrance screen. The mode, platform, corner and intro options are read
 * during Init, so they must be set before it. The boxers stay hidden until EnterGameplayPhase
 * activates them, and Deinit stops their routines and destroys them with their root and the
 * canvas.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Intro;
using Tavro.Boxing.World;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Fight.Flow;

// Setting the stage before the fight, and clearing it afterwards.
public sealed partial class FightSystemManager
{
    private SceneObject? _introObjectsRoot;
    private SceneObject? _currentFightCanvas;

    public required int ArenaSceneIndex { get; init; }
    public required SceneObject PlayerStartTransform { get; init; }
    public required SceneObject OpponentStartTransform { get; init; }
    public required SceneObject IntroDummyStartTransform { get; init; }
    public required Template FightCanvasSystem { get; init; }
    public required Template FightersRootPrefab { get; init; }
    public required FighterPrefabConfig PrefabConfig { get; init; }

    public bool ShouldPlayIntro { get; set; }

    /// <summary>The corner of the street ring that the player took; none for a fight in the arena.</summary>
    public Corner? PlayerCorner { get; set; }
    public bool ShouldLoadArena { get; set; }
    public bool IsInit { get; private set; }

    public SceneObject? FightersRoot { get; private set; }
    public SceneObject? PlayerObj => PlayerEntity.OrNull()?.Object;
    public SceneObject? EnemyObj => EnemyEntity.OrNull()?.Object;
    public PlayerEntity? PlayerEntity { get; private set; }
    public PlayerEntity? EnemyEntity { get; private set; }

    public void Init()
    {
        // Deinit leaves the flag set, so one manager sets its stage only once.
        if (IsInit)
            return;
        IsInit = true;
        // A true set by the caller survives, and the spawner needs the final value to pick its
        // templates.
        IsMobilePlatform |= Device.Current.IsMobile;

        // Not awaited, so the boxers and the intro go ahead while the arena may still be loading.
        if (ShouldLoadArena)
            LoadArena().Forget();
        FightCameraManager.Instance?.LoadCameras();
        InitializeFighters();
        _currentFightCanvas = FightCanvasSystem.Instantiate();
        OnCanvasInitialized.Call();
        PlayIntro();
    }

    public void Deinit()
    {
        PlayerEntity?.StopAllRoutines();
        EnemyEntity?.StopAllRoutines();
        // Each of these may be missing, for instance if Init never ran, so each goes through
        // OrNull first.
        foreach (var spawned in (SceneObject?[])[PlayerObj, EnemyObj, FightersRoot, _currentFightCanvas])
            spawned.OrNull()?.Destroy();
    }

    public void SetFightersActive(bool active)
    {
        PlayerObj?.SetActive(active);
        EnemyObj?.SetActive(active);
    }

    private async Task LoadArena()
    {
        var worlds = await DIContainer.GetService<WorldManager>();
        worlds.DestroyCurrentWorld(true).Forget();
        await worlds.LoadWorldAsync(ArenaSceneIndex, isAdditive: true, online: false);
    }

    private void InitializeFighters()
    {
        var spawner = new FighterSpawner(
            PrefabConfig,
            FightersRootPrefab,
            IsMultiplayerMode,
            FightMode,
            IsMobilePlatform
        );
        var (playerMark, opponentMark) = (PlayerStartTransform, OpponentStartTransform);
        spawner.Spawn(playerMark.Position, playerMark.Rotation, opponentMark.Position, opponentMark.Rotation);

        FightersRoot = spawner.FightersRoot;
        PlayerEntity = spawner.Player!.Require<PlayerEntity>();
        EnemyEntity = spawner.Enemy!.Require<PlayerEntity>();
        PlayerEntity.Corner = PlayerCorner;
        // The opponent gets the other corner, so Red for the player means Blue for him; if the
        // player has no corner, neither has he.
        EnemyEntity.Corner = PlayerCorner switch
        {
            Corner.Red => Corner.Blue,
            Corner.Blue => Corner.Red,
            _ => null,
        };
        PlayerEntity.Init();
        EnemyEntity.Init();
        FightKnockdownController.Watch(PlayerEntity, EnemyEntity);
        // Comes after PlayerEntity is set, because the listener is looked up under PlayerObj.
        if (IsMultiplayerMode)
            AwaitServersWord();

        CurrentFightTimer = FightTime;
        SetFightersActive(false);
        OnFightersInitialized.Call();
    }

    private void PlayIntro()
    {
        var context = new IntroContext
        {
            Config = PrefabConfig,
            FightMode = FightMode,
            DummyPos = IntroDummyStartTransform.Position,
            DummyRot = IntroDummyStartTransform.Rotation,
            PlayerFightPosTransform = PlayerStartTransform,
            OpponentFightPosTransform = OpponentStartTransform,
            Parent = Object,
            CoroutineRunner = this,
            OnIntroReady = ShowEntrance,
        };
        // The cinematic flies over the arena, so asking for an intro is not enough: without
        // ShouldLoadArena the simple one plays.
        var type = ShouldPlayIntro && ShouldLoadArena ? IntroType.Cinematic : IntroType.Simple;
        StartRoutine(new IntroManager(context).PlayIntro(type));
    }

    private void ShowEntrance(SceneObject introObjectsRoot)
    {
        // Kept so that EnterGameplayPhase can hide the intro's figures when the real boxers
        // appear.
        _introObjectsRoot = introObjectsRoot;
        OnActivateEntranceCanvas.Call();
    }
}
