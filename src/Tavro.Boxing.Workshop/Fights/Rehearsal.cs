using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Cameras.Moves;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Intro;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>A fight with no clock against a partner who stands still. It takes punches only while the pointer is captured.</summary>
public sealed class Rehearsal : Component
{
    private const int Partner = 2;

    /// <summary>Cameras that film in place of the fight's own while they are active.</summary>
    public required IReadOnlyList<SceneObject> SpareCameras { get; init; }

    /// <summary>Shown from the bell on, while the pointer is free.</summary>
    public required SceneObject Tools { get; init; }

    public event Action? Began;

    public FightSystemManager Fight { get; private set; } = null!;
    public FightersMovement Movement => Fight.FightersRoot!.Require<FightersMovement>();

    public void FilmWith(FightCameraType role)
    {
        FilmWith(spare: null);
        FightCameraManager.Instance?.SwitchCamera(role);
    }

    public void FilmWith(SceneObject? spare)
    {
        foreach (var camera in SpareCameras)
        {
            camera.Get<PlayerCameraController>()?.Player = Fight.PlayerEntity;
            camera.SetActive(camera == spare);
        }
    }

    public void ToggleTestPunches()
    {
        var punches = Fight.EnemyObj!.Require<AI_PlayerTestPunches>();
        punches.Enabled = !punches.Enabled;
    }

    protected override void OnStart()
    {
        Tools.SetActive(false);
        Begin().Forget();
    }

    protected override void OnUpdate()
    {
        if (!Fight.Exists())
            return;

        var isPointerFree = !InputState.Current.IsPointerLocked;
        Fight.PlayerObj?.GetInChildren<PlayerInputPC>()?.Enabled = !isPointerFree;
        Fight.IsTimerRunning = false;
        Tools.SetActive(Fight.IsFightStart && isPointerFree);
    }

    private async Task Begin()
    {
        var cast = FightService.Casting(Partner) with
        {
            EnemyAI = () => FighterRecipe.Opponent(Partner).Build().With(new AI_PlayerTestPunches { Enabled = false }),
        };
        DIContainer.Register(() => Task.FromResult(FightService.Build(cast).Spawn().Require<FightSystemManager>()));
        Fight = await DIContainer.GetService<FightSystemManager>();
        Fight.FightMode = FightMode.Bot;
        Fight.OnActivateEntranceCanvas.Event += () => SkipEntrance().Forget();
        Fight.Init();
    }

    private async Task SkipEntrance()
    {
        await Wait.NextFrame;
        Fight.EnterGameplayPhase();
        (Movement.Player, Movement.Opponent) = (Fight.PlayerObj, Fight.EnemyObj);

        // Escape belongs to the stand-alone pause menu here.
        Find.ByTag(FightTags.FightPauseCanvas)?.Parent?.Destroy();
        Began?.Invoke();

        // The player's aim captures the pointer as it starts.
        await Wait.Frames(2);
        InputState.Current.CapturePointer(false);
    }
}
