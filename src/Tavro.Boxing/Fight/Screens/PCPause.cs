/*
 * Adds desktop input to PauseMenu: Escape toggles it unless a loading screen covers the game.
 */
using Tavro.Engine;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Fight.Screens;

public sealed class PCPause() : PauseMenu(isForMobile: false)
{
    public override void TogglePause()
    {
        base.TogglePause();
        // Read after the base call has flipped IsPaused, so pausing frees the pointer and resuming
        // captures it.
        InputState.Current.CapturePointer(!IsPaused);
    }

    public void QuitGame() => GameLoop.Quit();

    protected override void OnUpdate()
    {
        if (InputState.Current.WasPressed(Key.Escape) && CanPause)
            TogglePause();
    }
}
