using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>The colours of a boxing ring.</summary>
public sealed record RingStyle(int Canvas, int Border, int Print)
{
    /// <summary>From the lowest rope up.</summary>
    public int[] Ropes { get; init; } = [Palette.Chalk, Palette.Blue, Palette.Chalk, Palette.Red];

    public Picture Mat => field ??= new Picture(768, 768, canvas => BoxingRing.PaintMat(canvas, this));
}
