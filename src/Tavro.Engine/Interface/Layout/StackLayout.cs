/*
 * Measures the items into `_sizes`, divides the spare room by flex and, if an area is given,
 * places them from that same list. `Place` therefore relies on the sizes that `Flow` has just
 * filled. Without an area a column has endless room, so its flexible items count at their
 * content's height.
 */
namespace Tavro.Engine.Interface.Layout;

/// <summary>A row or a column. Flexible items share the room that the others leave.</summary>
public sealed class StackLayout : LayoutGroup
{
    private readonly List<Vector2> _sizes = [];

    public bool IsVertical { get; init; }

    /// <summary>Where the items gather along the stack when none is flexible.</summary>
    public Align Along { get; set; }

    /// <summary>Where each sits across it. One with neither a size nor content always stretches.</summary>
    public Align Across { get; set; } = Align.Stretch;

    private int Main => IsVertical ? 1 : 0;
    private int Cross => 1 - Main;

    private protected override Vector2 Flow(List<Element> items, float width, Rect? area)
    {
        var room = area?.Size[Main] ?? (IsVertical ? float.PositiveInfinity : width);
        var taken = Vector2.Zero;
        taken[Main] = Gap * Math.Max(0, items.Count - 1);
        var flex = 0f;
        _sizes.Clear();
        foreach (var item in items)
        {
            var isFlexible = item.Flex > 0 && float.IsFinite(room);
            // A flexible item's width in a row is unknown until the spare room is shared, so it is
            // measured in the second loop.
            _sizes.Add(isFlexible && !IsVertical ? default : Wanted(item, width));
            flex += isFlexible ? item.Flex : 0;
            taken[Main] += isFlexible ? 0 : _sizes[^1][Main];
        }

        var spare = room - taken[Main];
        for (var i = 0; i < items.Count; i++)
        {
            if (flex > 0 && items[i].Flex > 0)
            {
                // With a room of 320, two gaps of 10 and a fixed item of 100, 200 is spare; flexes
                // of 1 and 3 get 50 and 150.
                var share = MathF.Max(0, spare) * items[i].Flex / flex;
                var wanted = IsVertical ? _sizes[i] : Wanted(items[i], share);
                // The total grows by what the content wants, while the cell gets the share.
                taken[Main] += wanted[Main];
                _sizes[i] = wanted.WithElement(Main, share);
            }
            taken[Cross] = MathF.Max(taken[Cross], _sizes[i][Cross]);
        }

        if (area is { } bounds)
            Place(items, bounds, flex > 0 ? 0 : spare * Along.Share());
        return taken;
    }

    /// <summary>
    /// The margin is included in the size because `PlaceInCell` takes it off the cell again.
    /// </summary>
    private static Vector2 Wanted(Element item, float width) =>
        item.Measure(width - item.Margin.Total.X) + item.Margin.Total;

    private void Place(List<Element> items, Rect area, float start)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (item, size, fromTopLeft) = (items[i], _sizes[i], Vector2.Zero);
            var hasSize = item.Size[Cross] > 0;
            // The size includes the margin, so one no larger than the margin means there is no
            // content.
            if (!hasSize && (Across == Align.Stretch || size[Cross] <= item.Margin.Total[Cross]))
                size[Cross] = area.Size[Cross];
            fromTopLeft[Main] = start;
            fromTopLeft[Cross] = (area.Size[Cross] - size[Cross]) * (Across == Align.Stretch ? 0.5f : Across.Share());
            item.PlaceInCell(area, fromTopLeft, size);
            start += size[Main] + Gap;
        }
    }
}
