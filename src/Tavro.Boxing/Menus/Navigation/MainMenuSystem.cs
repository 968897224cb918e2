/*
 * Passes an exit press on to the game manager, and does nothing while there is none.
 */
using Tavro.Boxing.Core;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>Leaves the game.</summary>
public sealed class MainMenuSystem : Component
{
    public void PressExit() => GameManager.Instance?.ExitGame();
}
