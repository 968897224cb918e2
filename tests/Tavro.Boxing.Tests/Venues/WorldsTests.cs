using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.Tests.Venues;

public sealed class WorldsTests : EngineTest
{
    private const float Stride = 0.5f;
    private const float BodyRadius = 0.3f;
    private const float EdgeOfTheWorld = 90;

    private static readonly Vector3[] Headings = [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];

    public static TheoryData<int> Walkable => [.. Worlds.All.Select(world => world.Index).Except([WorldIndex.Arena])];

    [Theory]
    [MemberData(nameof(Walkable))]
    public void From_the_spawn_point_every_mark_can_be_reached_and_the_world_cannot_be_left(int index)
    {
        Worlds.All.Single(world => world.Index == index).Build().Spawn();
        var spawn = Assert.Single(Find.All<WorldSpawnPoint>()).Object.Position;
        var marks = Find.All<AvatarZone>().Select(zone => zone.Object).ToList();
        var ground = Explore(spawn);

        Assert.Contains(marks, mark => mark.Get<TeleportManual>() is not null || mark.Get<GymExit>() is not null);
        Assert.All(marks, mark => Assert.True(Vector3.Distance(mark.Position, spawn) > 3, $"{mark.Name} is too near"));
        Assert.All(marks, mark => Assert.Contains(ground, place => Vector3.Distance(place, mark.Position) < Stride));
    }

    private static List<Vector3> Explore(Vector3 start)
    {
        List<Vector3> steps = [Vector3.Zero];
        HashSet<Vector3> seen = [Vector3.Zero];
        for (var i = 0; i < steps.Count; i++)
        {
            var waist = start + steps[i] + Vector3.Up * 0.8f;
            Assert.True(waist.Length() < EdgeOfTheWorld, $"Walked out of the world at {waist}");
            foreach (var heading in Headings)
                if (
                    !seen.Contains(steps[i] + heading * Stride)
                    && PhysicsWorld.Sweep(waist, heading, BodyRadius, 2 * Stride) > Stride + 0.01f
                )
                {
                    steps.Add(steps[i] + heading * Stride);
                    seen.Add(steps[^1]);
                }
        }
        return [.. steps.Select(step => start + step)];
    }
}
