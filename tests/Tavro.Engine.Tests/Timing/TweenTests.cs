/*
 * Plays tweens on one box, whose scale starts at 1, by running simulated time, and checks values,
 * callbacks and awaiting code.
 */
namespace Tavro.Engine.Tests.Timing;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _box;

    public TweenTests() => _box = Node("Box").Spawn();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_lands_exactly()
    {
        var completions = 0;
        _box.ScaleTo(4, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        // Changed during the delay, so the tween must take 2 as its start. After one second it is
        // halfway: 2 + (4 - 2) * 0.5 = 3.
        _box.LocalScale = new Vector3(2);

        RunSeconds(1);
        Assert.Equal(3, _box.LocalScale.X, 0.05f);
        RunSeconds(1);
        Assert.Equal((4, 1), (_box.LocalScale.X, completions));
    }

    [Fact]
    public void A_long_frame_skips_no_step_of_a_sequence()
    {
        List<float> seen = [];
        new Sequence()
            .Append(_box.ScaleTo(2, 0.05f))
            .AppendCall(() => seen.Add(_box.LocalScale.X))
            .AppendInterval(0.05f)
            .Append(_box.ScaleTo(5, 0.05f))
            .OnComplete(() => seen.Add(_box.LocalScale.X));

        // One step of 0.3 covers all 0.15 seconds of the sequence, and the callbacks must still
        // see the scale exactly at 2 and then at 5.
        Loop.Step(0.3f);

        Assert.Equal([2, 5], seen);
    }

    [Fact]
    public void A_yoyo_comes_back_and_only_a_real_time_tween_plays_through_a_pause()
    {
        var value = 0f;
        Time.Scale = 0;
        _box.ScaleTo(2, 0.1f);
        // Two loops of 0.5 seconds: up to 3 at 0.5, back to 1 at 1.0. The scaling tween above
        // follows game time and stays at 1.
        Tween.Value(1, 3, 0.5f, v => value = v).Looped(2, yoyo: true).InRealTime();

        RunSeconds(0.5f);
        Assert.Equal(3, value, 0.05f);
        RunSeconds(0.6f);
        Assert.Equal((1, 1), (value, _box.LocalScale.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_or_orphaned_tween_skips_its_callback_but_frees_whoever_awaits_it(bool destroys)
    {
        var hasCompleted = false;
        // At 100 seconds the tween cannot end by itself in two frames, so the flow can finish only
        // through the kill or the destruction.
        async Task Flow() => await _box.ScaleTo(2, 100).OnComplete(() => hasCompleted = true);
        var flow = Flow();

        if (destroys)
            _box.DestroyNow();
        else
            _box.KillTweens();
        RunFrames(2);

        Assert.True(flow.IsCompleted);
        Assert.False(hasCompleted);
    }
}
