using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Devices;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>
/// A stand-alone pause menu, which stops game time. It stays only on the kind of platform that it is for, and never
/// behind the loading screen, which would hide the panel that resumes the game.
/// </summary>
public abstract class PauseMenu(bool isForMobile) : Component
{
    private static readonly Color OnlineTint = new(0.5f, 0.5f, 0.5f);

    public required SceneObject PauseUI { get; init; }
    public Button? ResetButton { get; init; }
    public bool IsPaused { get; private set; }

    public virtual void TogglePause()
    {
        IsPaused = !IsPaused;
        FightSystemManager.Instance?.IsPause = IsPaused;
        Time.Scale = IsPaused ? 0 : 1;
        PauseUI.SetActive(IsPaused);
    }

    /// <summary>Revives both fighters, and plays on.</summary>
    public void Restart()
    {
        var fight = FightSystemManager.Instance;
        foreach (var fighter in new[] { fight?.PlayerEntity, fight?.EnemyEntity })
        {
            fighter?.Health.Revive();
            fighter?.Stamina.Revive();
            fighter?.KnockdownRate.Revive();
        }
        TogglePause();
    }

    public void LoadWorld() => SceneManager.Load("World", LoadMode.Single);

    protected static bool CanPause => !LoaderService.CoversScreen;

    // A load can begin in the very frame of a pause.
    protected override void OnLateUpdate()
    {
        if (IsPaused && !CanPause)
            TogglePause();
    }

    protected override void OnStart()
    {
        if (KeyValueStore.Current.GetInt("IsOnline") > 0)
            ResetButton?.Object.Require<Image>().Color = OnlineTint;
        PauseUI.SetActive(false);
        Object.SetActive(isForMobile == (FightSystemManager.Instance?.IsMobilePlatform ?? Device.Current.IsMobile));
    }

    // Leaving the scene while paused must not leave time standing still in the next.
    protected override void OnDestroy()
    {
        if (IsPaused)
            Time.Scale = 1;
    }
}
