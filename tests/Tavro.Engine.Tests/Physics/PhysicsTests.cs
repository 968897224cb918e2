/*
 * Moves one spawned Rigidbody against walls and triggers by setting its velocity or position and
 * running simulated time. Doorbell is the listener placed on the trigger's node, and the order of
 * its rings is what the trigger tests compare.
 */
using Tavro.Engine.Physics;

namespace Tavro.Engine.Tests.Physics;

public sealed class PhysicsTests : EngineTest
{
    private readonly Rigidbody _body;

    public PhysicsTests() => _body = new Rigidbody().OnNode("Walker").Spawn();

    [Fact]
    public void A_fast_body_slides_along_a_thin_turned_wall_and_never_passes_it()
    {
        // The quarter turn puts the 0.05 side along Z and the 200 side along X, so the body meets
        // a thin, very long wall.
        Node("Wall", new BoxCollider { Size = new(0.05f, 4, 200) }).At(0, 0, 2).Turned(0, 90, 0).Spawn();

        _body.Velocity = new Vector3(3, 0, 60);
        RunSeconds(1);

        // The sideways 3 units per second survive the contact, while the motion along Z stops at
        // the wall.
        Assert.Equal(3, _body.Object.Position.X, 0.1f);
        Assert.Equal(2 - _body.Radius, _body.Object.Position.Z, 0.05f);
        // The near face lies at 2 - 0.025 = 1.975, and a sphere of radius 0.475 touches it after
        // 1.5.
        Assert.Equal(1.5f, PhysicsWorld.Sweep(Vector3.Up, Vector3.Forward, radius: 0.475f, limit: 10), 0.01f);
    }

    [Fact]
    public void A_trigger_reports_one_entry_and_one_exit_but_no_exit_of_a_destroyed_body()
    {
        var doorbell = new Doorbell();
        Node("Zone", new BoxCollider { Size = Vector3.One, IsTrigger = true }, doorbell).At(0, 0, 2).Spawn();

        _body.Velocity = Vector3.Forward * 4;
        RunSeconds(1);
        // The first second carried the body from 0 to about 4, through the zone at 1.5 to 2.5.
        // Half a second back ends near 2, inside it, so the body is destroyed between an entry and
        // an exit.
        _body.Velocity = -Vector3.Forward * 4;
        RunSeconds(0.5f);
        _body.Object.Destroy();
        RunSeconds(0.1f);

        Assert.Equal(["enter", "exit", "enter"], doorbell.Rings);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(45, 1)]
    [InlineData(30, 0.6f)]
    public void A_round_trigger_is_set_off_where_the_body_steps_over_its_edge_from_any_side(float bearing, float radius)
    {
        var doorbell = new Doorbell();
        var centre = new Vector3(0, 0, 5);
        Node("Patch", new RoundTrigger { Radius = radius }, doorbell).At(centre).Spawn();
        var inwards = Quaternion.Euler(0, bearing, 0).Rotate(Vector3.Forward);

        // The object's position decides, 0.05 either side of the edge. At bearing 45 and radius 1
        // the outer point is about 0.74 off on both axes, where a square trigger would already
        // ring.
        _body.Object.Position = centre - inwards * (radius + 0.05f);
        RunSeconds(0.1f);
        Assert.Empty(doorbell.Rings);
        _body.Object.Position = centre - inwards * (radius - 0.05f);
        RunSeconds(0.1f);
        Assert.Equal(["enter"], doorbell.Rings);
    }

    private sealed class Doorbell : Component, ITriggerListener
    {
        public List<string> Rings { get; } = [];

        public void OnTriggerEnter(SceneObject other) => Rings.Add("enter");

        public void OnTriggerExit(SceneObject other) => Rings.Add("exit");
    }
}
