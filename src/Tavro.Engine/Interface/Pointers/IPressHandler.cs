namespace Tavro.Engine.Interface.Pointers;

/// <summary>Hears the presses on its object and below, unless a handler nearer to the hit takes them.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows a release over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
