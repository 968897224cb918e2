using Tavro.Boxing.Fight.Controls;
using Tavro.Engine;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Stops game time at a key, and shows a canvas meanwhile.</summary>
public sealed class SimplePause : Component
{
    private bool _wasPointerCaptured;

    public required SceneObject PauseCanvas { get; init; }
    public Key PauseKey { get; init; } = Key.Escape;
    public bool IsPaused { get; private set; }

    // The fighter who carries it is spawned after the scene has started.
    private static PlayerAimIndicator? PlayerAimIndicator => Find.First<PlayerAimIndicator>(includeInactive: true);

    public void TogglePause()
    {
        IsPaused = !IsPaused;
        Time.Scale = IsPaused ? 0 : 1;

        // A screen that had the pointer before the pause still needs it afterwards.
        if (IsPaused)
            _wasPointerCaptured = InputState.Current.IsPointerLocked;
        InputState.Current.CapturePointer(!IsPaused && _wasPointerCaptured);
        Show();
    }

    public void Resume() => TogglePause();

    public void QuitGame() => GameLoop.Quit();

    public void Restart() => SceneManager.Load(SceneManager.ActiveScene.Key, LoadMode.Single);

    protected override void OnStart() => Show();

    protected override void OnUpdate()
    {
        if (InputState.Current.WasPressed(PauseKey))
            TogglePause();
    }

    protected override void OnDestroy()
    {
        if (IsPaused)
            Time.Scale = 1;
    }

    private void Show()
    {
        PlayerAimIndicator?.IsCursorWraping = !IsPaused;
        PauseCanvas.SetActive(IsPaused);
    }
}
