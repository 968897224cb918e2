using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Pointers;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Gestures;

/// <summary>Lets the mouse carry a tile: a click, or a drag, picks it up, and the next click or release puts it down.</summary>
public sealed class PCDragComponent : Component, IPressHandler, IDragHandler
{
    /// <summary>How far a press must move to pick the tile up, in pixels.</summary>
    private const float DragDistance = 12;

    private readonly List<Graphic> _castResults = [];
    private Action? _onCorrectEquipSlotClick;
    private Action? _onClickElsewhere;
    private SceneObject? _dragParent;
    private SceneObject? _initialParent;
    private Vector2 _pressedAt;

    /// <summary>A ray-cast target far larger than the tile, so that a fast pointer can't outrun what it carries.</summary>
    public required SceneObject Catcher { get; init; }

    public bool IsDragging => _initialParent is not null;

    private PCHoverComponent Hover => field ??= Object.Require<PCHoverComponent>();

    /// <summary>None for a skill. A wear that the item pool lacks has a type that no slot takes.</summary>
    private WearType? CarriedWearType =>
        Object.Get<WearView>()?.ItemData is { } wear
            ? (WearType)(InventoryManager.GetExtendedItemData(wear)?.Type ?? 0)
            : null;

    public void Initialize(Action? onCorrectEquipSlotClick, Action? onClickElsewhere, SceneObject dragParent) =>
        (_onCorrectEquipSlotClick, _onClickElsewhere, _dragParent) = (
            onCorrectEquipSlotClick,
            onClickElsewhere,
            dragParent
        );

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging && Vector2.Distance(pointer.Position, _pressedAt) > DragDistance)
            PickUp(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;
        if (IsDragging)
            PutDown(pointer.Position);
        else
            PickUp(pointer);
    }

    /// <summary>Returns a carried tile to where it came from, and runs no action.</summary>
    public void PutBack()
    {
        if (!IsDragging)
            return;
        Object.SetParent(_initialParent, keepWorldPlacement: false);
        (Object.Element.Position, Object.Element.Size, _initialParent) = (default, default, null);
        Catcher.SetActive(false);
        Hover.Enabled = true;
    }

    public bool Fits(SceneObject slot) => CarriedWearType is { } type ? IsWearSlot(slot, type) : IsSkillSlot(slot);

    public bool SearchForSkillSlot() => _castResults.Exists(hit => IsSkillSlot(hit.Object));

    public bool SearchForWearParticularWearSlot(WearType targetSlotWearType) =>
        _castResults.Exists(hit => IsWearSlot(hit.Object, targetSlotWearType));

    protected override void OnUpdate()
    {
        if (_dragParent is { Element: var area } && IsDragging)
            Object.Element.Position = area.ToLocal(InputState.Current.MousePosition) - area.ActualSize / 2;
    }

    protected override void OnDisable() => _castResults.Clear();

    private static bool IsSkillSlot(SceneObject slot) => slot.Get<PCSkillSlotComponent>() is not null;

    private static bool IsWearSlot(SceneObject slot, WearType type) =>
        slot.Get<PCWearSlotComponent>()?.SlotWearType == type;

    private void PickUp(PointerEvent pointer)
    {
        if (_dragParent is null)
            return;
        (_initialParent, Object.Element.Size) = (Object.Parent, Object.Element.ActualSize);
        Object.SetParent(_dragParent, keepWorldPlacement: false);
        Catcher.SetActive(true);
        Hover.OnPointerExit(pointer);
        Hover.Enabled = false;
    }

    private void PutDown(Vector2 point)
    {
        UserInterface.Current.RaycastAll(point, _castResults);
        var isOverItsSlot = CarriedWearType is { } type ? SearchForWearParticularWearSlot(type) : SearchForSkillSlot();
        PutBack();
        (isOverItsSlot ? _onCorrectEquipSlotClick : _onClickElsewhere)?.Invoke();
    }
}
