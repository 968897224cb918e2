/*
 * Walks through the worlds other than the arena from their single spawn point and checks that
 * their marks are within reach while the edge is not. GroundSurvey.Explore yields the places that
 * can be walked to, and the assertions compare the marks and the edge with them.
 */
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Workshop.Kit;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;

namespace Tavro.Boxing.Tests.Venues;

public sealed class WorldsTests : EngineTest
{
    private const float Stride = 0.5f;
    private const float BodyRadius = 0.3f;
    private const float Waist = 0.8f;
    private const float EdgeOfTheWorld = 90;

    public static TheoryData<int> Walkable => [.. Worlds.All.Select(world => world.Index).Except([WorldIndex.Arena])];

    [Theory]
    [MemberData(nameof(Walkable))]
    public void From_the_spawn_point_every_mark_can_be_reached_and_the_world_cannot_be_left(int index)
    {
        Worlds.All.Single(world => world.Index == index).Build().Spawn();
        var spawn = Assert.Single(Find.All<WorldSpawnPoint>()).Object.Position;
        var marks = Find.All<AvatarZone>().Select(zone => zone.Object).ToList();
        var ground = GroundSurvey.Explore(spawn, Stride, BodyRadius, Waist, EdgeOfTheWorld);

        // At least one mark must be a way out, a teleport or a gym exit.
        Assert.Contains(marks, mark => mark.Get<TeleportManual>() is not null || mark.Get<GymExit>() is not null);
        Assert.All(marks, mark => Assert.True(Vector3.Distance(mark.Position, spawn) > 3, $"{mark.Name} is too near"));
        // Places are sampled a stride apart, so a mark counts as reached when one lies less than a
        // stride away.
        Assert.All(marks, mark => Assert.Contains(ground, place => Vector3.Distance(place, mark.Position) < Stride));
        Assert.All(
            ground,
            place =>
                Assert.True(
                    (place + Vector3.Up * Waist).Length() < EdgeOfTheWorld,
                    $"Walked out of the world at {place}"
                )
        );
    }
}
