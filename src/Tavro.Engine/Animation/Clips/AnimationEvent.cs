using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Engine.Animation.Clips;

/// <summary>A call that a clip makes when it passes a moment, given in seconds from its start.</summary>
public sealed record AnimationEvent(float Time, Action<Animator> Raise)
{
    /// <summary>Calls the nearest <typeparamref name="T"/> on the animator's object or above it, if there is one.</summary>
    public static AnimationEvent For<T>(float time, Action<T> call)
        where T : class =>
        new(
            time,
            animator =>
            {
                if (animator.Object.GetInParents<T>() is { } receiver)
                    call(receiver);
            }
        );

    /// <summary>Reports a foot's contact with the ground to the nearest <see cref="IStepReceiver"/>.</summary>
    public static AnimationEvent Step(float time, bool isRight, float power, StepType type = StepType.Step) =>
        new(
            time,
            animator =>
            {
                if (animator.GetBone(isRight ? HumanBone.RightFoot : HumanBone.LeftFoot) is { } foot)
                    animator
                        .Object.GetInParents<IStepReceiver>()
                        ?.LegAnimatorStepEvent(foot, power, isRight, foot.Position, foot.Rotation, type);
            }
        );
}
