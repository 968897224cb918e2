/*
 * Checks that the Move state matches the speed it is played for, by following the ball of the
 * right foot through the state once.
 */
using Tavro.Boxing.Content.Clips;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Tests.Content.Clips;

public sealed class AvatarClipTests : EngineTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.2f)]
    [InlineData(3.6f)]
    [InlineData(5.5f)]
    public void A_standing_foot_keeps_to_the_ground_at_any_speed(float speed)
    {
        const float Step = 0.005f;
        var avatar = new Figure(AvatarStateMachine.Shared);
        avatar.Animator.SetFloat(AvatarStateMachine.Speed, speed);

        // The clip plays on the spot, so the distance covered is added back; a planted ball then
        // keeps the same Z.
        List<Vector3> path =
        [
            .. avatar
                .Play("Move", Step)
                .Select(seconds => avatar.Sole(HumanBone.RightFoot)[1] + Vector3.Forward * speed * seconds),
        ];
        var standing = path.Where(ball => ball.Y < 0.006f).ToList();

        Assert.InRange(standing.Count, path.Count / 6, path.Count * 2 / 3);
        Assert.True(standing.Min(ball => ball.Y) > -0.015f);
        // Adds up the movement between neighbouring samples that both stand, so the swing of the
        // foot through the air is not counted as slip.
        var slip = path.Zip(path.Skip(1))
            .Where(pair => standing.Contains(pair.First) && standing.Contains(pair.Second))
            .Sum(pair => MathF.Abs(pair.Second.Z - pair.First.Z));
        Assert.InRange(slip, 0, 0.06f);
    }
}
