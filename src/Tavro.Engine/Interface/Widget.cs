namespace Tavro.Engine.Interface;

/// <summary>A component that works within its object's <see cref="Interface.Element"/>.</summary>
public abstract class Widget : Component
{
    public Element Element => field ??= Object.Element;
}
