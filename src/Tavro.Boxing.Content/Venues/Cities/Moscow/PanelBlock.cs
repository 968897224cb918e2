/*
 * Models a block of flats on its plot: clad walls first, then the roof edge with its snow, stacks
 * of balconies, and a shop or plain entrance at the foot. Build does this in one pass, and Panels
 * supplies the wall texture, drawn on the same 3-unit grid that sets storey height and bay width.
 * Whether Shop is set decides both the lowest balcony and what fills the ground floor.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>Flats of precast panels, with stacks of coloured balconies.</summary>
internal sealed record PanelBlock(int Storeys, int Balconies)
{
    private const float Panel = 3;
    private const int Concrete = 0xE0DCD4;

    /// <summary>Four panels by four, each with its window.</summary>
    public static readonly Pattern Panels = new(
        4 * Panel,
        canvas =>
        {
            // A fixed seed gives the same shades on each run.
            var random = new Random(4);
            canvas.Fill(Color.White * 0.55f);
            for (var i = 0; i < 16; i++)
            {
                // Cell i falls in a four by four grid of 64-pixel squares: i = 6 lands at (128,
                // 64).
                var (x, y) = (i % 4 * 64, i / 4 * 64);
                canvas.Block(x + 1, y + 1, 62.5f, 62.5f, Color.White * (0.84f + 0.12f * random.NextSingle()));
                canvas.Block(x + 13, y + 13, 38, 33, Color.White);
                // Panes 2 and 9 are lit, and the rest take a random shade of blue.
                var glass =
                    i % 7 == 2 ? Color.Hex(0xFFD488) : Color.Hex(0x5C78A8) * (0.6f + 0.5f * random.NextSingle());
                canvas.Block(x + 15, y + 15, 21, 28, glass);
                canvas.Block(x + 38, y + 15, 11, 8, glass);
                canvas.Block(x + 38, y + 25, 11, 18, glass);
            }
        }
    );

    public Shop? Shop { get; init; }

    public void Build(Plot plot)
    {
        var (site, height) = (plot.Site, Storeys * Panel);
        using (site.With(grain: 1.2f))
        {
            plot.PartyWalls(site.Clad(Panels, Concrete), 9, height);
            plot.Frontages((width, _) => site.Clad(Panels, Concrete).Panel(new(0, height / 2, 0), new(width, height)));
        }
        using var trim = site.Trim();
        // Sides are enough here, because the snow slab laid at the band's top edge covers it and
        // overhangs by 0.15 all round.
        site.Paint(Balconies).Block(0, height, Plot.Depth / 2, new(plot.Width, 0.9f, Plot.Depth), Faces.Sides);
        var snow = site.Paint(Winter.Snow)
            .Block(0, height + 0.9f, Plot.Depth / 2, new(plot.Width + 0.3f, 0.25f, Plot.Depth + 0.3f), Faces.All);
        site.Glow(Fixtures.Iron)
            .Bar(new(2, height, 2), new(2, height + 4.5f, 2), 0.07f)
            .Railing(new(1.2f, height + 3.6f, 2), new(2.8f, height + 3.6f, 2), 0.5f, 0.4f);
        var fronts = site.Paint(Balconies);
        // A front 12 wide has four bays, so stacks hang at bays 0 and 3. Above a shop they start
        // at storey 2, clear of the 6-unit facing drawn behind it.
        foreach (var x in Layout.Spread((int)(plot.Width / Panel), plot.Width).Where((_, bay) => bay % 3 == 0))
            for (var storey = Shop is null ? 1 : 2; storey < Storeys; storey++)
            {
                fronts
                    .Coloured(Color.Hex(site.Chance(0.2f) ? Concrete : Balconies) * site.Roll(0.85f, 1))
                    .Ledge(x, storey * Panel + 0.45f, 2.7f, 1.1f, 1);
                snow.Ledge(x, storey * Panel + 1.05f, 2.8f, 0.12f, 1.06f);
            }
        if (Shop is null)
        {
            // Wall, surround and door step outwards along negative z, so no two of them share a
            // plane.
            site.Paint(0x8C8C94).Panel(new(0, 1.4f, -0.03f), new(2 * Panel, 2.8f)).Ledge(0, 2.7f, 3.4f, 0.2f, 1.6f);
            site.Paint(0x6C3C2C).Panel(new(0, 1.1f, -0.06f), new(1.6f, 2.2f));
            snow.Ledge(0, 2.9f, 3.4f, 0.2f, 1.6f);
            return;
        }
        site.Paint(0xA8A8B0).Panel(new(0, 3, -0.02f), new(3 * Panel, 6));
        Shop.Build(site, 3 * Panel, lamplight: 0.3f);
    }
}
