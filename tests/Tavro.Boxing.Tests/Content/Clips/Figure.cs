using Tavro.Boxing.Content.Boxers;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Animation.States;

namespace Tavro.Boxing.Tests.Content.Clips;

/// <summary>The bones under an animator.</summary>
internal sealed class Figure(Animator animator)
{
    /// <summary>A bare rig outside any scene, which moves only when it is told to.</summary>
    public Figure(StateMachine machine)
        : this(Node("Figure", BoxerRig.BuildBones()[0]).Add(new Animator(machine))) { }

    public Animator Animator => animator;

    public SceneObject this[HumanBone bone] => Animator.GetBone(bone)!;

    /// <summary>The heel, the ball and the tip of a sole.</summary>
    public Vector3[] Sole(HumanBone foot)
    {
        var ball = -Vector3.Up * BoxerRig.RestPosition(foot + 1).Y;
        return
        [
            this[foot].ToWorld(new(0, -BoxerRig.SoleHeight, -0.06f)),
            this[foot + 1].ToWorld(ball),
            this[foot + 1].ToWorld(ball + Vector3.Forward * 0.06f),
        ];
    }

    /// <summary>Plays a state once through, yielding the seconds played at each step.</summary>
    public IEnumerable<float> Play(string state, float step = 1 / 60f)
    {
        Animator.Play(state);
        Animator.Advance(0);
        var length = Animator.GetCurrentState().Length;
        for (var seconds = 0f; seconds < length; seconds += step)
        {
            yield return seconds;
            Animator.Advance(step);
        }
    }
}
