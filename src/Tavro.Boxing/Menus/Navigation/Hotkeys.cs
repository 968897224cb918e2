using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>The keys that move between the city, its menus and the chat.</summary>
internal static class Hotkeys
{
    public const Key Back = Key.Escape;
    public const Key Chat = Key.Enter;
    public const Key Pages = Key.Tab;

    /// <param name="sinceFrame">When the caller took over; the press that handed over to it is not its own.</param>
    public static bool WasPressed(Key key, long sinceFrame) =>
        InputState.Current.WasPressed(key)
        && Time.Frame > sinceFrame
        && DIContainer.TryGetService<LoaderService>() is not { IsShown: true };

    /// <summary>Closes whichever pop-up or question is on top, and says whether there was one.</summary>
    public static bool CloseDialogue(AccountQuestions questions)
    {
        if (DIContainer.TryGetService<PopupService>() is not { IsAnyOpen: true } popups)
            return questions.Withdraw();

        popups.CloseTop();
        return true;
    }
}
