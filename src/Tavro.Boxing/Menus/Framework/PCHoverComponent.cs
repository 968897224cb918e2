/*
 * Holds one action for the pointer's entry and one for its exit. Initialize replaces both rather
 * than adding to them, and a null action, as Refresh leaves behind, makes its event do nothing.
 */
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>Passes the mouse's coming and going on to two actions.</summary>
public sealed class PCHoverComponent : Component, IHoverHandler
{
    private Action? _onPointerEnterAction;
    private Action? _onPointerExitAction;

    public void Initialize(Action? onPointerEnterAction, Action? onPointerExitAction) =>
        (_onPointerEnterAction, _onPointerExitAction) = (onPointerEnterAction, onPointerExitAction);

    public void Refresh() => Initialize(null, null);

    public void OnPointerEnter(PointerEvent pointer) => _onPointerEnterAction?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => _onPointerExitAction?.Invoke();
}
