/*
 * Exercises the static service container through the requests, failures and resets a service can
 * go through. The constructor gives it a fresh registry before each test, and Dispose empties it
 * afterwards, since static state would otherwise reach the next test. Templates added to the
 * loop's assets decide whether a creation succeeds.
 */
using Tavro.Boxing.Core;

namespace Tavro.Boxing.Tests.Core;

public sealed class DIContainerTests : EngineTest
{
    private const string Key = "Services/Kettle";

    /// <summary>
    /// Kettle is listed under two keys, but the tests add a template only for the first, so the
    /// first entry has to win.
    /// </summary>
    public DIContainerTests() =>
        DIContainer.Initialize(
            new ServiceRegistry { Services = [new(nameof(Kettle), Key), new(nameof(Kettle), "Later")] }
        );

    [Fact]
    public void Requests_share_one_instance_until_it_is_deinitialised()
    {
        Loop.Assets.AddTemplate(Key, () => Node("Kettle", new Kettle()));
        var (first, second) = (DIContainer.GetService<Kettle>(), DIContainer.GetService<Kettle>());
        // The creation is still under way here, and this lookup gives null instead of waiting for
        // it.
        Assert.Null(DIContainer.TryGetService<Kettle>());

        var kettle = Finish(first);
        Assert.Same(kettle, Finish(second));
        Assert.True(DIContainer.GetService<Kettle>().IsCompletedSuccessfully);

        DIContainer.Deinitialize<Kettle>();
        Assert.NotSame(kettle, Finish(DIContainer.GetService<Kettle>()));
        Assert.False(kettle.Exists());
    }

    [Fact]
    public void A_failed_creation_stays_failed_until_it_is_deinitialised()
    {
        // The component sits on a child, while the container wants it on the root of the asset, so
        // the creation fails.
        Loop.Assets.AddTemplate(Key, () => Node("Root", Node("Child", new Kettle())));
        var failure = Assert.Throws<InvalidOperationException>(() => Finish(DIContainer.GetService<Kettle>()));
        Assert.Equal($"[DIContainer] Asset {Key} missing component Kettle", failure.Message);

        var fromFactory = new Kettle().OnNode("Made");
        // A new factory does not replace the stored failure; it is used only once the service has
        // been deinitialised.
        DIContainer.Register(() => Task.FromResult(fromFactory));
        Assert.True(DIContainer.GetService<Kettle>().IsFaulted);
        Assert.Null(Find.First<Kettle>());

        DIContainer.Deinitialize<Kettle>();
        Assert.Same(fromFactory, Finish(DIContainer.GetService<Kettle>()));
    }

    [Fact]
    public void An_unknown_service_fails_by_name() =>
        Assert.Equal(
            "[DIContainer] Service Uri not registered or not found!",
            Assert.Throws<InvalidOperationException>(() => Finish(DIContainer.GetService<Uri>())).Message
        );

    public override void Dispose()
    {
        DIContainer.DeinitializeAll();
        base.Dispose();
    }

    private sealed class Kettle : Component;
}
