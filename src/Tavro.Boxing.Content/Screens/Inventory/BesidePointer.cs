using Tavro.Boxing.Menus.Inventory;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>Keeps a card level with the pointer: beside the listing while that is browsed, or else right of the pointer.</summary>
internal sealed class BesidePointer : Component
{
    private const float Clearance = 72;
    private const float Margin = 12;

    private Element Listing => field ??= Object.GetInParents<InventoryController>()!.Listing.Object.Element;

    protected override void OnLateUpdate()
    {
        var (area, size) = (Object.Parent!.Element, Object.Element.ActualSize);
        var pointer = area.ToLocal(InputState.Current.MousePosition);
        var listing = area.ToLocal(Listing.ScreenBounds.Min).X;
        var left = pointer.X >= listing ? listing - Margin - size.X : pointer.X + Clearance;
        var bottom = MathF.Min(pointer.Y - size.Y / 2, area.ActualSize.Y - size.Y - 2 * Margin);
        Object.Element.Position = new Vector2(left, MathF.Max(2 * Margin, bottom));
    }
}
