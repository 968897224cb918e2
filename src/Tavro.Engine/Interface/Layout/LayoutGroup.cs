namespace Tavro.Engine.Interface.Layout;

/// <summary>Places the active children of its object in place of their anchors, and wants the room that they take.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    private readonly List<Element> _items = [];

    public Edges Padding { get; set; }
    public float Gap { get; set; }

    public Vector2 Measure(float width) => Flow(Items(), width - Padding.Total.X, null) + Padding.Total;

    internal void Arrange()
    {
        var area = new Rect(Vector2.Zero, Element.ActualSize).Shrunk(Padding);
        Flow(Items(), area.Size.X, area);
    }

    /// <summary>Yields the room that the items take, and places them if an area is given.</summary>
    private protected abstract Vector2 Flow(List<Element> items, float width, Rect? area);

    private List<Element> Items()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { ActiveSelf: true } child && !child.Element.IsFloating)
                _items.Add(child.Element);
        return _items;
    }
}
