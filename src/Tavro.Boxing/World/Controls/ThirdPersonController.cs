using Tavro.Engine.Animation;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.World.Controls;

/// <summary>Walks the avatar's body, and tells its animator how fast it really goes.</summary>
public sealed class ThirdPersonController : Component
{
    // Metres a second.
    private const float WalkSpeed = 2.2f;
    private const float RunSpeed = 5.5f;

    /// <summary>Metres a second, gained or lost each second.</summary>
    private const float Acceleration = 22;

    /// <summary>The share of the remaining turn that a second would cover.</summary>
    private const float TurnRate = 12;

    public required Rigidbody Body { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The level direction to go in, at a length of up to 1.</summary>
    public Vector3 Heading { get; set; }

    public bool IsHurrying { get; set; }

    protected override void OnUpdate()
    {
        var heading = Body.IsKinematic ? Vector3.Zero : Heading;
        Body.Velocity = Body.Velocity.MoveTowards(
            heading * (IsHurrying ? RunSpeed : WalkSpeed),
            Acceleration * Time.Delta
        );
        if (heading != Vector3.Zero)
            Object.Rotation = Quaternion.Slerp(
                Object.Rotation,
                Quaternion.Look(heading),
                Scalar.Clamp01(TurnRate * Time.Delta)
            );
    }

    // By now the walls have taken their share of the velocity.
    protected override void OnLateUpdate() => Animator.SetFloat("Speed", Body.Velocity.Length());
}
