/*
 * Tests the ways game code can wait: awaited Wait values, routines written as iterators, delayed
 * calls and background work. After and Steps write their progress into _done, whose order the
 * tests compare. Routines and delayed calls belong to the _owner component, while flows are plain
 * tasks without an owner.
 */
using Tavro.Engine.Tests.Scenes;

namespace Tavro.Engine.Tests.Timing;

public sealed class WaitingTests : EngineTest
{
    private readonly Probe _owner;
    private readonly List<string> _done = [];

    public WaitingTests() => _owner = new Probe("owner", []).OnNode("Owner").Spawn();

    [Fact]
    public void Game_time_follows_the_time_scale_and_real_time_does_not()
    {
        // At half speed one game second takes two real ones, so after 1.1 seconds only the real
        // wait is over, and after 2.1 both are.
        Time.Scale = 0.5f;
        After(Wait.Seconds(1), "game").Forget();
        After(Wait.RealSeconds(1), "real").Forget();

        RunSeconds(1.1f);
        Assert.Equal(["real"], _done);
        RunSeconds(1);
        Assert.Equal(["real", "game"], _done);
    }

    [Fact]
    public void Deactivation_stops_a_routine_for_good_but_a_flow_outlives_its_component()
    {
        _owner.StartRoutine(Steps("routine"));
        After(Wait.Seconds(1), "flow").Forget();
        // The routine has already run to its first yield. Switching the object back on does not
        // resume it, so "routine ended" must never appear.
        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        RunSeconds(0.5f);
        // Destroyed halfway through the flow's one second, which still completes.
        _owner.Object.Destroy();
        RunSeconds(1);

        Assert.Equal(["routine began", "flow"], _done);
    }

    [Fact]
    public void A_nested_routine_loses_no_frame()
    {
        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Steps("inner"));
            _done.Add("outer ended");
        }

        _owner.StartRoutine(Outer());
        // One frame is enough: the inner routine ends in it and the outer one continues at once,
        // not a frame later.
        RunFrames();

        Assert.Equal(["inner began", "inner ended", "outer ended"], _done);
    }

    [Fact]
    public void Cancelling_removes_every_pending_call_of_that_method_and_no_other()
    {
        void Cancelled() => _done.Add("cancelled");
        _owner.CallAfter(0.1f, Cancelled);
        _owner.CallAfter(0.2f, Cancelled);
        _owner.CallAfter(0.2f, () => _done.Add("kept"));

        // Delegates made from the same method compare equal, so one call removes both delays,
        // while the lambda is a different method.
        _owner.CancelCalls(Cancelled);
        RunSeconds(1);

        Assert.Equal(["kept"], _done);
    }

    [Fact]
    public void A_flow_resumes_on_the_main_thread_and_its_exception_is_logged()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        async Task Flow()
        {
            await Background.Run(() => Thread.Sleep(5));
            // The message carries the thread number, so the log shows both where the flow resumed
            // and that its exception was not lost.
            throw new InvalidOperationException($"Resumed on {Environment.CurrentManagedThreadId}.");
        }

        Flow().Forget();
        RunUntil(() => Logged.Any());

        AssertErrorLogged($"Resumed on {mainThread}.");
    }

    private async Task After(Wait wait, string name)
    {
        await wait;
        _done.Add(name);
    }

    private IEnumerable<Wait> Steps(string name)
    {
        _done.Add($"{name} began");
        yield return Wait.NextFrame;
        _done.Add($"{name} ended");
    }
}
