/*
 * Hands the player's choices on: logging out and deleting the account go through the questions,
 * while quitting goes straight to the game loop.
 */
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>The city's pause menu.</summary>
public sealed class PauseMenu : PopUp
{
    public required AccountQuestions Questions { get; init; }

    public void OnLogout() => Questions.AskToLogOut();

    public void OnDeleteAccount() => Questions.AskToDeleteAccount();

    public void QuitApplication() => GameLoop.Quit();

    protected override void OnCreate() => Refresh();
}
