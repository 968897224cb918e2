/*
 * Drives an Animator through one small state machine and reads the outcome from the foot it moves
 * and the events it fires. Clips slide the foot along X by known distances, so its position tells
 * which states play, how far they are and how they are mixed. The Listener collects events as
 * words. Tests move time either by Advance, for exact steps, or by running frames.
 */
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Animation.States;

namespace Tavro.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private const int SwingId = -77;

    /// <summary>
    /// The first layer moves the foot and the second only scales it, so the two can be told apart.
    /// Clips last one second, so seconds and normalized time agree at normal pace. Grid places its
    /// clips at x + 10y, which lets one number show both blend axes.
    /// </summary>
    private static readonly StateMachine Machine = new(
        [
            new("Pace", Default: 1),
            new("X"),
            new("Y"),
            new("Go", AnimatorParameterType.Trigger),
            new("Count", AnimatorParameterType.Int),
        ],
        new AnimatorLayer(
            new AnimatorState("Rest", Slide(0, 0)),
            new AnimatorState("Swing", Slide(0, 10, Say(0, "start"), Say(0.5f, "hit"), Say(1, "end")))
            {
                Id = SwingId,
                SpeedParameter = "Pace",
                ReturnsTo = "Rest",
            },
            new AnimatorState("Far", Slide(100, 100)) { Trigger = "Go" },
            new AnimatorState(
                "Walk",
                new AnimationClip("Walk", 1, [])
                {
                    Loops = true,
                    Events = [AnimationEvent.Step(0.5f, isRight: true, 1)],
                }
            ),
            new AnimatorState("Line", new Blend("X", (0, Slide(0, 0)), (2, Slide(10, 10)), (4, Slide(50, 50)))),
            new AnimatorState("Grid", new Blend("X", "Y", [-1, 0, 1], (x, y) => Slide(x + 10 * y, x + 10 * y)))
        ),
        new AnimatorLayer(
            new AnimatorState("Calm", new AnimationClip("Calm", 1, [])),
            new AnimatorState("Swell", new AnimationClip("Swell", 1, [new Track("RightFoot") { Scales = [new(2)] }]))
        )
    );

    private readonly Animator _animator = new(Machine);
    private readonly Listener _listener = new();
    private readonly SceneObject _foot = Node("RightFoot");

    public AnimatorTests()
    {
        // The listener sits on the parent of the animator's node, so events have to find their
        // receiver further up the tree.
        Template figure = () => Node("Figure", _listener, Node("Model", _animator, _foot));
        figure.Instantiate();
    }

    private float X => _foot.LocalPosition.X;

    [Fact]
    public void A_cross_fade_reports_its_destination_from_time_zero_and_restarts_a_playing_state()
    {
        _animator.CrossFade("Swing", 0.2f);
        Assert.Equal((SwingId, 0), (_animator.GetCurrentState().Id, _animator.GetCurrentState().NormalizedTime));

        RunSeconds(0.1f);
        // Swing covers 10 units in a second, so it is at 1 after 0.1 s; an even mix with Rest
        // would give 0.5.
        Assert.Equal(1, X, 0.2f);

        _animator.CrossFadeNormalized(SwingId, 0.1f);
        Assert.Equal(("Swing", 0), (_animator.GetCurrentState().Name, _animator.GetCurrentState().NormalizedTime));
    }

    [Fact]
    public void An_interrupted_cross_fade_never_jumps()
    {
        // Each fade is broken off by the next, and the repeated Swing fades a state into itself.
        // Rest and Far lie 100 units apart, so a fade that started from a state's own pose instead
        // of the current mix would exceed the 6.5 allowed per frame.
        foreach (var state in new[] { "Far", "Rest", "Far", "Swing", "Swing" })
        {
            _animator.CrossFade(state, 0.5f);
            for (var frame = 0; frame < 14; frame++)
            {
                var before = X;
                RunFrames();
                Assert.Equal(before, X, 6.5f);
            }
        }
    }

    [Fact]
    public void A_long_frame_skips_no_event_and_the_state_then_returns()
    {
        _animator.Play("Swing");
        // An advance of zero fires nothing, not even the event at time 0.
        _animator.Advance(0);
        Assert.Empty(_listener.Heard);

        // Three seconds overshoot the one-second clip, yet its events must come in order,
        // including the one at its very end, before Rest takes over.
        _animator.Advance(3);
        Assert.Equal(["start", "hit", "end"], _listener.Heard);
        Assert.Equal("Rest", _animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_state_that_is_fading_out_fires_no_events()
    {
        // The reaction runs inside the first event and makes Swing the outgoing state. "hit" at
        // 0.5 lies within the same advance of 0.75 but must stay silent, and so must "end" in the
        // next one.
        _listener.Reaction = () => _animator.CrossFade("Far", 5);
        _animator.Play("Swing");
        _animator.Advance(0.75f);
        _animator.Advance(2);

        Assert.Equal(["start"], _listener.Heard);
        Assert.Equal("Far", _animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_loop_steps_once_a_cycle_and_its_time_does_not_wrap()
    {
        _animator.Play("Walk");
        _animator.Advance(2.5f);
        // The steps fall at 0.5, 1.5 and 2.5. The last lies exactly where the two advances meet
        // and must be counted once.
        _animator.Advance(0.25f);

        Assert.Equal(["RightFoot", "RightFoot", "RightFoot"], _listener.Heard);
        Assert.Equal(2.75f, _animator.GetCurrentState().NormalizedTime);
    }

    /// <summary>
    /// Line at 3 is halfway between 10 and 50, thus 30, and values outside 0 to 4 take the end
    /// clips. Grid at (0.5, -0.25) gives 0.5 - 2.5 = -2, and at (1, 7) y is held to 1, which gives
    /// 11.
    /// </summary>
    [Theory]
    [InlineData("Line", -1, 0, 0)]
    [InlineData("Line", 3, 0, 30)]
    [InlineData("Line", 9, 0, 50)]
    [InlineData("Grid", 0.5f, -0.25f, -2)]
    [InlineData("Grid", 1, 7, 11)]
    public void A_blend_mixes_the_nearest_clips(string state, float x, float y, float expected)
    {
        _animator.SetFloat("X", x);
        _animator.SetFloat(Animator.Hash("Y"), y);
        _animator.Play(state);
        RunFrames();

        Assert.Equal(expected, X, 0.001f);
    }

    [Fact]
    public void Parameters_set_the_pace_start_states_and_keep_their_values_exactly()
    {
        _animator.SetFloat("Pace", 0.5f);
        // NaN is ignored and the pace stays 0.5.
        _animator.SetFloat("Pace", float.NaN);
        // A float cannot hold this number exactly, so it would come back changed if integers were
        // stored as floats.
        _animator.SetInteger("Count", int.MaxValue - 1);
        _animator.Play("Swing", offsetSeconds: 0.1f);
        _animator.Advance(0.4f);
        // The offset is not scaled by the pace: 0.1 + 0.4 * 0.5 = 0.3 s, which puts the foot at 3.
        Assert.Equal(3, X, 0.001f);

        _animator.SetTrigger("Go");
        RunSeconds(0.2f);
        // The trigger has started Far and was used up in doing so, hence false.
        Assert.Equal((100, false, int.MaxValue - 1), (X, _animator.GetBool("Go"), _animator.GetInteger("Count")));
    }

    [Fact]
    public void Layers_play_side_by_side_and_a_rebind_moves_them_to_another_model()
    {
        _animator.Play("Far");
        _animator.Play("Swell");
        // Calm exists only in the second layer, so asking for it in layer 0 logs a message and
        // leaves both Far and Swell playing.
        _animator.Play("Calm", layer: 0);
        RunFrames();
        Assert.Equal((100, 2), (X, _foot.LocalScale.X));
        Assert.Contains(Logged, entry => entry.Message.Contains("no animation state \"Calm\""));

        _animator.Avatar = _animator.Object.Add(Node("Other", Node("RightFoot").As(out var otherFoot)));
        _animator.Rebind();
        _animator.Play("Far");
        RunFrames();
        // The old foot is back at 0, and the scale of 1 shows that Swell did not carry over to the
        // new model.
        Assert.Equal((0, 100, 1), (X, otherFoot.LocalPosition.X, otherFoot.LocalScale.X));
        Assert.Same(otherFoot, _animator.GetBone(HumanBone.RightFoot));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        // The first run lets one-time allocations happen, so that only the second is measured.
        Exercise();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Exercise()
        {
            _animator.SetFloat("X", 0.5f);
            _animator.CrossFade("Grid", 1);
            _animator.Advance(0.1f);
            _animator.CrossFade("Swell", 1);
            _animator.Advance(0.1f);
            _animator.GetBone(HumanBone.RightFoot);
        }
    }

    /// <summary>
    /// Two keys over one second: at time t the foot is at from + (to - from) * t.
    /// </summary>
    private static AnimationClip Slide(float from, float to, params AnimationEvent[] events) =>
        new("Slide", 1, [new Track("RightFoot") { Positions = [Vector3.Right * from, Vector3.Right * to] }])
        {
            Events = events,
        };

    private static AnimationEvent Say(float time, string word) =>
        AnimationEvent.For<Listener>(time, listener => listener.Hear(word));

    private sealed class Listener : Component, IStepReceiver
    {
        public List<string> Heard { get; } = [];
        public Action? Reaction { get; set; }

        public void Hear(string word)
        {
            Heard.Add(word);
            // Called after the word is recorded, so a reaction can change the animator's state
            // while it is still firing events.
            Reaction?.Invoke();
        }

        public void LegAnimatorStepEvent(
            SceneObject leg,
            float power,
            bool isRight,
            Vector3 position,
            Quaternion rotation,
            StepType type
        ) => Hear(leg.Name);
    }
}
