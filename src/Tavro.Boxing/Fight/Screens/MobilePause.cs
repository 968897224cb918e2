/*
 * Sets PauseMenu up for mobile platforms; Resume flips the pause state.
 */
namespace Tavro.Boxing.Fight.Screens;

public sealed class MobilePause() : PauseMenu(isForMobile: true)
{
    public void Resume() => TogglePause();
}
