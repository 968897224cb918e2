/*
 * Follows scene objects from building through spawning, activation and destruction, with Probes
 * that write their callbacks into _calls. AssertCalls compares the exact sequence and then empties
 * the list, so successive checks in a test cover successive stretches of time.
 */
namespace Tavro.Engine.Tests.Scenes;

public sealed class SceneObjectTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_built_whole_then_woken_and_starts_in_its_first_frame()
    {
        var tree = Node("Root", new Probe("a", _calls), Node("Child", new Probe("b", _calls)));
        Assert.Empty(_calls);

        tree.Spawn();
        // Creation finishes for the whole tree before anything is enabled, so an OnEnable can
        // count on its parents and children having been created.
        AssertCalls("a create", "b create", "a enable", "b enable");
        RunFrames();
        AssertCalls("a start", "b start", "a update", "b update");
    }

    [Fact]
    public void An_inactive_tree_can_be_searched_and_is_created_at_its_first_activation()
    {
        var root = Node("Root", Node("Child", new Probe("a", _calls)).Tagged("Wanted")).Inactive().Spawn();
        RunFrames();
        Assert.Empty(_calls);
        // GetInChildren reaches into an inactive tree by itself, whereas Find needs
        // includeInactive.
        Assert.NotNull(root.GetInChildren<Probe>());
        Assert.Null(Find.ByTag("Wanted"));
        Assert.NotNull(Find.ByTag("Wanted", includeInactive: true));

        root.SetActive(true);
        // No frame runs between the two switches, so the probe is enabled and disabled without a
        // start.
        root.SetActive(false);
        RunFrames();
        AssertCalls("a create", "a enable", "a disable");
    }

    [Fact]
    public void A_destroyed_object_lasts_until_the_frame_ends_and_then_counts_as_absent()
    {
        var probe = new Probe("a", _calls).OnNode("Doomed").Spawn();
        RunFrames();
        _calls.Clear();

        probe.Object.Destroy();
        // Destroy only marks the object; it stays usable for the rest of the frame.
        Assert.True(probe.Exists());
        RunFrames(2);

        // Two frames ran but there is one update: the object gets its last update in the first
        // frame and goes when that frame ends.
        AssertCalls("a update", "a disable", "a destroy");
        Assert.Null(probe.OrNull());
        Assert.Null(Find.First<Probe>(includeInactive: true));
    }

    [Fact]
    public void An_exception_ends_only_the_callback_that_threw_it()
    {
        Node(
                "Root",
                new Probe("a", _calls) { WhenUpdated = () => throw new InvalidOperationException("Boom") },
                new Probe("b", _calls)
            )
            .Spawn();
        RunFrames(2);

        // The throwing probe comes first on the same node, so b's two updates show that the rest
        // of the frame went on.
        Assert.Equal(2, _calls.Count(call => call == "b update"));
        AssertErrorLogged("Boom");
    }

    [Fact]
    public void Placement_follows_the_parents_and_survives_a_change_of_parent()
    {
        var parent = Node("Parent", Node("Child").At(0, 0, 2).As(out var child)).Spawn();
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.At(1, 0, 0).Turned(0, 90, 0);
        // The quarter turn takes the child's local (0, 0, 2) to (2, 0, 0), and the parent's own
        // position adds 1.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Position) < 0.001f);

        child.SetParent(Node("Other").At(5, 5, 5).Turned(30, 0, 0).Spawn());
        // The new parent is moved and tilted, yet the world position and direction stay, so
        // SetParent must work out new local values.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Position) < 0.001f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 0.001f);
    }

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }
}
