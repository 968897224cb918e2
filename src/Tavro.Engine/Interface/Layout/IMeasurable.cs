namespace Tavro.Engine.Interface.Layout;

/// <summary>Content that knows the room it wants.</summary>
public interface IMeasurable
{
    /// <summary>The size wanted when no more than <paramref name="width"/> is to be had.</summary>
    Vector2 Measure(float width);
}
