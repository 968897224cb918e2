using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>A business on the ground floor: its name, its window and its door.</summary>
internal sealed class Shop(
    string name,
    MaterialIconKind wares,
    int colour,
    int ink = Palette.Chalk,
    int light = 0xFFDFA0
)
{
    /// <summary>The top of its fascia, in metres.</summary>
    public const float Height = 4.2f;

    public Picture Board { get; } = Artwork.Board(name, ink, colour, wares);
    public Picture Display { get; } = Glazing.Display(wares, light, colour);
    public int Colour => colour;

    /// <summary>Fits it to a wall at z = 0.</summary>
    /// <param name="lamplight">How strongly it lights the pavement: 1 at night, 0 by day.</param>
    public void Build(Site site, float width, float lamplight)
    {
        var window = MathF.Min(width - 3.2f, 4.8f);
        var door = window / 2 + 0.2f;
        using var trim = site.Trim();
        var joinery = site.Paint(Color.Hex(colour) * 0.8f)
            .Ledge(0, 3.6f, width - 0.5f, 1.1f, 0.25f)
            .Ledge(-0.8f, 0.3f, window + 0.2f, 0.6f, 0.18f)
            .Panel(new(door, 1.5f, -0.04f), new(1.3f, 3));
        foreach (var side in Layout.BothSides)
            joinery.Ledge(side * (width / 2 - 0.5f), 1.55f, 0.5f, 3.1f, 0.25f);
        site.Sign(Display, new(-0.8f, 0.6f + window / 4, -0.05f), window, glow: 0.6f + 0.6f * lamplight);
        site.Glow(light, 0.4f + 0.6f * lamplight).Panel(new(door, 1.65f, -0.06f), new(0.8f, 1.4f));
        site.Paint(Color.Hex(colour) * 0.5f)
            .Panel(new(door, 1.65f, -0.07f), new(0.04f, 1.4f))
            .Panel(new(door, 1.9f, -0.07f), new(0.8f, 0.04f))
            .Panel(new(door, 0.45f, -0.07f), new(0.8f, 0.55f));
        site.Sign(Board, new(0, 3.65f, -0.28f), 4, glow: 0.8f + 0.8f * lamplight);
        using (site.At(-0.8f, 3.05f, -0.1f))
            site.Awning(window + 0.5f, 1.3f, colour);
        if (lamplight > 0)
            site.Lamp(new(0, 1.8f, -2), light, 1.6f * lamplight, 7);
    }
}
