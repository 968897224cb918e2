using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Animation.Playing;
using Tavro.Engine.Animation.States;

namespace Tavro.Engine.Animation;

/// <summary>
/// Plays a state machine on the objects below it, which the clips' tracks find by name. It advances in game time, after
/// the updates and before the late updates.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly LayerPlayer[] _layers;
    private Dictionary<string, SceneObject>? _objects;

    public Animator(StateMachine machine)
    {
        Machine = machine;
        _values = new double[machine.Parameters.Count];
        _layers = [.. machine.Layers.Select(layer => new LayerPlayer(this, layer))];
        ResetParameters();
    }

    public StateMachine Machine { get; }

    /// <summary>The model to move, where several lie below the animator. It takes effect at <see cref="Rebind"/>.</summary>
    public SceneObject? Avatar { get; set; }

    public AnimatorStateInfo GetCurrentState(int layer = 0) => _layers[layer].Info;

    public bool IsFading(int layer = 0) => _layers[layer].IsFading;

    public SceneObject? GetBone(HumanBone bone) => Bind().GetValueOrDefault(Enum.GetName(bone)!).OrNull();

    /// <summary>Cuts to a state, <paramref name="offsetSeconds"/> into it.</summary>
    public void Play(StateKey state, float offsetSeconds = 0, int? layer = null) =>
        CrossFade(state, 0, offsetSeconds, layer);

    /// <summary>Fades to a state, on whichever layer holds it unless one is given. A state that is playing restarts.</summary>
    public void CrossFade(StateKey state, float seconds, float offsetSeconds = 0, int? layer = null)
    {
        if (Locate(state, layer) is var (player, found))
            player.Start(found, seconds, offsetSeconds);
    }

    /// <summary>Fades to a state over a fraction of its length, or of the current state's if that is shorter.</summary>
    public void CrossFadeNormalized(StateKey state, float fraction, int? layer = null)
    {
        if (Locate(state, layer) is var (player, found))
            player.Start(found, fraction * MathF.Min(player.Info.Length, player.LengthOf(found)), 0);
    }

    /// <summary>Finds the objects afresh, and returns to the first states and the parameters' defaults.</summary>
    public void Rebind()
    {
        foreach (var player in _layers)
        {
            player.Pose.ShowRest();
            player.Start(player.Layer.States[0], 0, 0);
        }
        ResetParameters();
        _objects = null;
        Bind();
    }

    /// <summary>
    /// Set by whoever knows the picture. An animator out of view is not moved on by the frame, so its bones are not
    /// posed, until it is back in view.
    /// </summary>
    public bool IsOutOfView { get; set; }

    /// <summary>Moves time on, poses the objects and raises the events passed. Zero seconds only poses.</summary>
    public void Advance(float seconds)
    {
        Bind();
        foreach (var player in _layers)
            player.Advance(seconds);
    }

    protected override void OnCreate() => Bind();

    internal static void AdvanceAll()
    {
        foreach (var animator in Find.Running<Animator>())
            if (!animator.IsOutOfView)
                animator.Guard(static running => ((Animator)running).Advance(Time.Delta));
    }

    internal void Raise(AnimationEvent happening)
    {
        try
        {
            happening.Raise(this);
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }

    private Dictionary<string, SceneObject> Bind()
    {
        if (_objects is not null)
            return _objects;

        _objects = [];
        foreach (var candidate in (Avatar.OrNull() ?? Object).SelfAndDescendants())
            _objects.TryAdd(candidate.Name, candidate);
        foreach (var player in _layers)
            player.Bind(_objects);
        return _objects;
    }

    private (LayerPlayer, AnimatorState)? Locate(StateKey key, int? layer)
    {
        for (var i = 0; i < _layers.Length; i++)
            if ((layer ?? i) == i && key.FindOn(_layers[i].Layer) is { } state)
                return (_layers[i], state);
        Log.Warning($"{Object} has no animation state {key}.");
        return null;
    }
}
