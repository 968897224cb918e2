/*
 * Shows a title and a message that arrive as a Data record. Tell fetches PopupService and has it
 * show the pop-up under Id; SetData then takes in the words and the callback.
 */
using Tavro.Boxing.Core;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>Tells the player why something could not be done.</summary>
public sealed class ExeptionPopup : PopupBase
{
    public const string Id = "exeption";

    private Action? _onCancel;

    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Button CancelButton { get; init; }

    /// <summary>Shows one through the pop-up service.</summary>
    public static void Tell(string title, string message)
    {
        // Not awaited, so Tell can return before the pop-up is shown.
        Show().Forget();

        async Task Show() => (await DIContainer.GetService<PopupService>()).Show(Id, new Data(title, message));
    }

    public override void SetData(object data)
    {
        // Data without an OnCancel sets the field to null, so a callback from an earlier message
        // is not run again.
        if (data is Data words)
            (Title.Text, Message.Text, _onCancel) = (words.Title, words.Message, words.OnCancel);
    }

    protected override void OnCreate() =>
        CancelButton.Clicked += () =>
        {
            _onCancel?.Invoke();
            Close();
        };

    public sealed record Data(string Title, string Message, Action? OnCancel = null);
}
