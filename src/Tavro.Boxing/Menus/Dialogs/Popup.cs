namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>A short way to a pop-up service, for code that has been handed one.</summary>
public static class Popup
{
    private static IPopupService? _service;

    public static void Init(IPopupService? service) => _service = service;

    public static PopupBase? Show(string id, object? data = null)
    {
        if (_service is null)
            Log.Error("[Popup] Service not initialized!");
        return _service?.Show(id, data);
    }

    public static void CloseTop() => _service?.CloseTop();

    public static void CloseAll() => _service?.CloseAll();
}
