using Tavro.Engine.Input;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>Keeps a card inside its parent and beside the pointer, on the side that has more room.</summary>
internal sealed class BesidePointer : Component
{
    private const float Clearance = 72;
    private const float Margin = 16;

    protected override void OnLateUpdate()
    {
        var (area, size) = (Object.Parent!.Element, Object.Element.ActualSize);
        var pointer = area.ToLocal(InputState.Current.MousePosition);
        var left = pointer.X > area.ActualSize.X / 2 ? pointer.X - Clearance - size.X : pointer.X + Clearance;
        var bottom = MathF.Min(pointer.Y - size.Y / 2, area.ActualSize.Y - size.Y - Margin);
        Object.Element.Position = new Vector2(left, MathF.Max(Margin, bottom));
    }
}
