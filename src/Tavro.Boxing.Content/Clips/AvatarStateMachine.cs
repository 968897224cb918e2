using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Boxing.Content.Clips.Walking;
using Tavro.Engine.Animation;
using static Tavro.Boxing.Content.Clips.Posing.Curves;

namespace Tavro.Boxing.Content.Clips;

/// <summary>How an avatar stands, walks and runs in the city. One parameter drives it, which is all that others are sent.</summary>
public static class AvatarStateMachine
{
    /// <summary>The float parameter that holds the speed over the ground, in metres a second.</summary>
    public const string Speed = "Speed";

    private const float StandingSeconds = 4;

    /// <summary>Close enough together that the feet keep to the ground between them too.</summary>
    private static readonly float[] GaitSpeeds = [0.2f, 0.7f, 1.4f, 2.2f, 3, 4.2f, 5.5f, 7.5f];

    private static readonly Lazy<StateMachine> Built = new(Build);

    public static StateMachine Shared => Built.Value;

    private static StateMachine Build()
    {
        var standing = Baker.Loop("Stand", StandingSeconds, Standing);
        var moving = new Blend(Speed, [(0, standing), .. GaitSpeeds.Select(speed => (speed, Moving(speed)))]);
        return new StateMachine([new AnimatorParameter(Speed)], new AnimatorLayer(new AnimatorState("Move", moving)));
    }

    private static AnimationClip Moving(float speed)
    {
        var gait = new Gait(speed);
        return Baker.Loop($"Move at {speed}", gait.Seconds, gait.At);
    }

    private static Pose Standing(float phase)
    {
        var (weight, breath) = (Wave(phase), Pulse(2 * phase));
        var foot = new Foot(new(0.18f, 0, 0.13f), Turn: 12);
        var arm = Arm.Hanging.Moved(0.02f + 0.008f * breath, 0.03f, 0.04f + 0.015f * Wave(2 * phase - 0.15f));
        return new Pose(
            Hips: new(0.025f * weight, 0.962f, 0),
            Pelvis: new(1, 3 * weight, -2 * weight),
            Chest: new(1.5f - 2.5f * breath, -2 * weight, 1.5f * weight),
            Head: new(1 + breath, 9 * Wave(phase - 0.15f), 0),
            arm,
            arm,
            foot.Mirrored,
            foot
        );
    }
}
