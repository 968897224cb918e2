namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>Opens pop-ups by their ids, and closes them.</summary>
public interface IPopupService
{
    /// <summary>Yields null for an id that is not listed.</summary>
    PopupBase? Show(string popupId, object? data = null);

    void CloseTop();

    void CloseAll();
}
