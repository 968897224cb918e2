namespace Tavro.Engine.Interface.Pointers;

/// <summary>Hears a pressed pointer move. Once it has moved far enough, a press on something below is called off.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
