/*
 * Bakes small scenes of boxes and lights onto a 40 by 40 floor and reads the result from the
 * vertex colours of the baked mesh. A test fills a Site, BakeFloor adds the floor, bakes and
 * spawns it, and LightNear samples a point.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Tests.Venues;

public sealed class BakingTests : EngineTest
{
    private static readonly Daylight Night = new(Color.Black, Color.Black);

    [Fact]
    public void A_roof_throws_its_shadow_along_the_sunlight_and_only_its_edge_costs_triangles()
    {
        var site = new Site(Night with { Sun = Color.White, SunDirection = new(1, -1, 0) });
        site.Paint(0xFFFFFF).Box(new(0, 6, 0), new(6, 0.1f, 6));
        var floor = BakeFloor(site);

        // The light falls one unit along X for each unit down, so the roof at height 6 shades the
        // floor around x = 6, not beneath itself. Lit floor gets the cosine of 45 degrees, the
        // square root of 0.5.
        Assert.Equal(0, LightNear(floor, new(6, 0, 0)), 0.01);
        Assert.Equal(MathF.Sqrt(0.5f), LightNear(floor, new(-1, 0, 0)), 0.01);
        Assert.Equal(MathF.Sqrt(0.5f), LightNear(floor, new(6, 0, 7)), 0.01);
        Assert.InRange(floor.Indices.Length / 3, 600, 3000);
    }

    [Fact]
    public void A_lamp_lights_the_floor_but_not_through_a_wall_and_the_floor_has_no_cracks()
    {
        var site = new Site(Night);
        site.Paint(0xFFFFFF).Box(new(1, 2, 0), new(0.2f, 6, 30));
        using (site.At(-1, 0, 0))
            site.Lamp(new(0, 2, 0), 0xFFFFFF, strength: 2, range: 10);
        var floor = BakeFloor(site);

        // Both points are 4 units along X from the lamp at x = -1, so only the wall at x = 1 can
        // explain the difference.
        Assert.True(LightNear(floor, new(-5, 0, 0)) > 3 * LightNear(floor, new(3, 0, 0)));
        // This point is 14 units away along X, beyond the lamp's range of 10.
        Assert.Equal(0, LightNear(floor, new(-15, 0, 0)));

        // Every edge inside the floor has a twin that runs the other way.
        var edges = floor
            .Indices.Select(index => floor.Vertices[index].Position)
            .Chunk(3)
            .SelectMany(face => face.Select((corner, i) => (From: corner, To: face[(i + 1) % 3])))
            .ToHashSet();
        // Only the outer rim may lack twins, so their length must be the perimeter, 160; a crack
        // would add to it.
        var rim = edges.Where(edge => !edges.Contains((edge.To, edge.From)));
        Assert.Equal(4 * 40, rim.Sum(edge => Vector3.Distance(edge.From, edge.To)), 0.01);
    }

    private static Mesh BakeFloor(Site site)
    {
        site.Ground(0xFFFFFF).Floor(Vector3.Zero, new(40));
        site.Bake("Test").Build().Spawn();
        return Find.All<MeshRenderer>().Single(renderer => renderer.Material.ReceivesShadows).Mesh;
    }

    /// <summary>
    /// One channel is enough because paint and lights are white.
    /// </summary>
    private static float LightNear(Mesh mesh, Vector3 point) =>
        mesh.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, point)).Color.X;
}
