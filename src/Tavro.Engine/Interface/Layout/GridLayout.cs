namespace Tavro.Engine.Interface.Layout;

/// <summary>Equal cells in rows, from the top left, with the block of columns centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    /// <summary>The number of columns, or 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override Vector2 Flow(List<Element> items, float width, Rect? area)
    {
        var step = CellSize + new Vector2(Gap);
        var fitting = float.IsFinite(width) ? (int)((width + Gap + 0.01f) / step.X) : items.Count;
        var columns = Columns > 0 ? Columns : Math.Max(1, fitting);
        var rows = (items.Count + columns - 1) / columns;
        var taken = Vector2.Max(Vector2.Zero, step * new Vector2(columns, rows) - new Vector2(Gap));
        if (area is { } bounds)
        {
            var indent = new Vector2((width - taken.X) / 2, 0);
            for (var i = 0; i < items.Count; i++)
                items[i].PlaceInCell(bounds, indent + step * new Vector2(i % columns, i / columns), CellSize);
        }
        return taken;
    }
}
