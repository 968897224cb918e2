namespace Tavro.Engine.Interface.Pointers;

/// <summary>Hears the pointer come over, and leave, its object with all that lies below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
