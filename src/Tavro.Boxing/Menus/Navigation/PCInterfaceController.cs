/*
 * Turns a desktop's key presses into moves between the city, its chat, the pause menu and the
 * pages, and frees or locks the pointer to match. Each frame acts on one hotkey at most, then
 * compares the chat with its last known state to lock or free the avatar's movement. Opening the
 * pages turns this object off, and its hotkeys with it. When it is enabled again it notes the
 * frame, so that the press which closed the pages does nothing more here.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Core;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.World.Controls;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A desktop's hotkeys in the city. It sits on the layer of hints, which gives way to the pages.</summary>
public sealed class PCInterfaceController : Component
{
    private bool _previousChatState;
    private long _enabledFrame;

    public required SceneObject PauseMenuHint { get; init; }
    public required PauseMenu PauseMenuPopUp { get; init; }
    public required PCPagesController PcPagesController { get; init; }
    public MousePointerController? MousePointerController { get; init; }

    private static bool IsChatShown => GameChatUI.Instance is { IsShown: true };

    private bool IsDialogueShown =>
        PauseMenuPopUp.IsShown || DIContainer.TryGetService<PopupService>() is { IsAnyOpen: true };

    public void TogglePauseMenu()
    {
        if (PauseMenuPopUp.IsShown)
        {
            PauseMenuPopUp.Hide();
            MousePointerController?.LockCursor();
        }
        else
        {
            PauseMenuPopUp.Show();
            MousePointerController?.UnlockCursor();
        }
    }

    protected override void OnEnable() => _enabledFrame = Time.Frame;

    protected override void OnUpdate()
    {
        HandleHotkeys();
        HandleMovementLock();
    }

    private void HandleHotkeys()
    {
        if (Hotkeys.WasPressed(Hotkeys.Back, _enabledFrame))
        {
            // One press takes one step: the chat goes first, then the top pop-up or question, and
            // only with none of these does the pause menu toggle.
            if (IsChatShown)
                SetChatShown(false);
            else if (!Hotkeys.CloseDialogue(PauseMenuPopUp.Questions))
                TogglePauseMenu();
        }
        else if (Hotkeys.WasPressed(Hotkeys.Chat, _enabledFrame) && !IsChatShown && !IsDialogueShown)
        {
            SetChatShown(true);
        }
        else if (Hotkeys.WasPressed(Hotkeys.Pages, _enabledFrame) && !IsDialogueShown)
        {
            // Hiding the chat locks the pointer, so it has to come before the pages free it.
            if (IsChatShown)
                SetChatShown(false);
            // PCPagesController takes an inactive hints layer to mean that the pages are open. The
            // rest of this update still runs, so HandleMovementLock sees in the same frame that
            // the chat has gone.
            Object.SetActive(false);
            PcPagesController.OpenPagesInterface();
        }
    }

    private void SetChatShown(bool isShown)
    {
        if (GameChatUI.Instance is not { } chat)
            return;

        PauseMenuHint.SetActive(!isShown);
        if (isShown)
        {
            chat.Show();
            MousePointerController?.UnlockCursor();
        }
        else
        {
            chat.Hide();
            MousePointerController?.LockCursor();
        }
    }

    // The avatar is made anew in every city, so its input is looked up each time.
    private void HandleMovementLock()
    {
        // The state is compared each frame, not set in SetChatShown, so a chat that other code
        // shows or hides counts too.
        if (IsChatShown == _previousChatState)
            return;

        _previousChatState = IsChatShown;
        Find.First<ThirdPersonInput>()?.LockMoveInput = IsChatShown;
        var (movement, moment) = IsChatShown ? ("заблокировано", "открытии") : ("разрешено", "закрытии");
        Log.Info($"PCInterfaceController: Движение {movement} при {moment} чата");
    }
}
