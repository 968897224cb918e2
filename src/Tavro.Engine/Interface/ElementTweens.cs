/*
 * Moves or resizes an element in a straight line over time, giving `Tween.Of` one delegate that
 * reads the starting value and another that writes each value between it and the goal.
 */
namespace Tavro.Engine.Interface;

/// <summary>Tweens of a rectangle. Their target is the element.</summary>
public static class ElementTweens
{
    extension(Element element)
    {
        public Tween SlideTo(Vector2 position, float seconds) =>
            Tween.Of(
                element,
                seconds,
                () => element.Position,
                (from, t) => element.Position = Vector2.Lerp(from, position, t)
            );

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tween.Of(element, seconds, () => element.Size, (from, t) => element.Size = Vector2.Lerp(from, size, t));
    }
}
