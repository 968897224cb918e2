/*
 * Loads and unloads two small scenes, each holding a Probe that writes its callbacks into the
 * shared _calls list, so the tests can read the order of events from that list. A load is only a
 * request: frames must run before its handle is done, which the Loaded helper takes care of. Tests
 * that act during a load call SceneManager directly.
 */
using Tavro.Engine.Tests.Scenes;

namespace Tavro.Engine.Tests.Loading;

public sealed class SceneManagerTests : EngineTest
{
    private readonly List<string> _calls = [];

    public SceneManagerTests()
    {
        foreach (var key in new[] { "a", "b" })
            Loop.Assets.AddScene(key, () => [Node(key, new Probe(key, _calls))]);
    }

    [Fact]
    public void An_unload_is_over_before_a_load_asked_for_in_the_same_frame_completes()
    {
        var first = Loaded("a", LoadMode.Additive);
        // Drops the callbacks of the first load, so that what follows comes from the overlapping
        // unload and load.
        _calls.Clear();

        var second = SceneManager.Load("b", LoadMode.Additive);
        second.Completed += _ => _calls.Add("completed");
        SceneManager.Unload(first).Forget();
        // The handle turns invalid at the request itself, before any frame has run.
        Assert.False(first.IsValid);
        RunUntil(() => second.IsDone);

        // Intersect keeps the order of _calls and drops the enable, start and update entries,
        // which leaves the relative order of these three.
        Assert.Equal(["a destroy", "b create", "completed"], _calls.Intersect(["a destroy", "b create", "completed"]));
    }

    [Fact]
    public void A_single_load_replaces_everything_that_is_not_kept_across_scenes()
    {
        Loaded("a", LoadMode.Additive);
        Node("Kept").Spawn().KeepAcrossScenes();

        Loaded("b", LoadMode.Single);

        Assert.Null(Find.ByName("a"));
        Assert.NotNull(Find.ByName("Kept"));
        Assert.Equal("b", SceneManager.ActiveScene.Key);
    }

    [Fact]
    public void A_scene_unloaded_while_it_loads_never_appears()
    {
        var handle = SceneManager.Load("a", LoadMode.Additive);
        SceneManager.Unload(handle).Forget();
        RunUntil(() => handle.IsDone);

        Assert.Empty(_calls);
    }

    [Fact]
    public void An_unknown_key_or_a_failed_preparation_fails_the_load()
    {
        // The scene is known here, but its preparation step throws, unlike "missing", which was
        // not registered.
        Loop.Assets.AddScene("broken", () => [], () => throw new InvalidOperationException("No mesh"));

        Assert.Equal(LoadStatus.Failed, Loaded("missing", LoadMode.Single).Status);
        Assert.Equal(LoadStatus.Failed, Loaded("broken", LoadMode.Single).Status);
        AssertErrorLogged("missing");
        AssertErrorLogged("No mesh");
    }

    private SceneHandle Loaded(string key, LoadMode mode)
    {
        var handle = SceneManager.Load(key, mode);
        RunUntil(() => handle.IsDone);
        return handle;
    }
}
