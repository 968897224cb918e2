using Tavro.Engine.Input;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>Keeps the open pop-ups on a stack, on the interface host's pop-up canvas.</summary>
public sealed class PopupService : Component, IPopupService
{
    public const string CanvasName = "Canvas PopUp";

    /// <summary>The last is on top.</summary>
    private readonly List<PopupBase> _stack = [];
    private SceneObject? _uiRoot;
    private bool _hasBorrowedPointer;

    public required PopupConfig Config { get; init; }
    public SceneObject? Overlay { get; init; }

    public bool IsAnyOpen => _stack.Count > 0;

    public PopupBase? Show(string popupId, object? data = null)
    {
        if (_uiRoot is null || Config.GetPrefab(popupId) is not { } prefab)
            return null;

        _uiRoot.Group.SetVisible(true);
        var popup = prefab.Instantiate(_uiRoot).Require<PopupBase>();
        popup.Init(() => OnClosed(popup));
        if (data is not null)
            popup.SetData(data);
        _stack.Add(popup);
        UpdateOverlay();
        return popup;
    }

    public void CloseTop() => _stack.LastOrDefault()?.Close();

    public void CloseAll()
    {
        foreach (var popup in Enumerable.Reverse(_stack))
            popup.Close();
        _stack.Clear();
        UpdateOverlay();
    }

    protected override void OnCreate()
    {
        UpdateOverlay();
        _uiRoot = Find.ByName(CanvasName);

        // The interface that asked for it may have gone while it was being made.
        if (_uiRoot is null)
            Object.Destroy();
    }

    // A refusal may arrive when the player has left its page and is walking again, and its button needs the pointer.
    protected override void OnLateUpdate()
    {
        var input = InputState.Current;
        if (IsAnyOpen ? !input.IsPointerLocked : !_hasBorrowedPointer)
            return;
        _hasBorrowedPointer = IsAnyOpen;
        input.CapturePointer(!IsAnyOpen);
    }

    private void OnClosed(PopupBase popup)
    {
        _stack.Remove(popup);
        if (!IsAnyOpen)
            _uiRoot?.Group.SetVisible(false);
        UpdateOverlay();
    }

    private void UpdateOverlay() => Overlay?.SetActive(IsAnyOpen);
}
