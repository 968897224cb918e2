using Tavro.Engine.Input;

namespace Tavro.Engine.Interface.Pointers;

/// <summary>A finger or a mouse button, in screen pixels. A finger counts as the left button; the mouse's ids are negative.</summary>
public readonly record struct PointerEvent(
    int Id,
    Vector2 Position,
    Vector2 Delta = default,
    Key Button = Key.MouseLeft
)
{
    public bool IsPrimary => Button == Key.MouseLeft;
}
