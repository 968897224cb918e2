using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Boxing.Content.Clips.Walking;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;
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

    /// <summary>Keeping warm: on his toes with his gloves half up, rolling his shoulders and looking about.</summary>
    private static Pose Standing(float phase)
    {
        var (weight, spring) = (Wave(2 * phase), Pulse(6 * phase));
        Arm Loose(float lead) =>
            new(new(0.3f, 0.02f + 0.05f * lead * weight - 0.02f * Wave(6 * phase), 0.37f), new(0.7f, -1, -0.5f), 10);
        return new Pose(
            Hips: new(0.03f * weight, 0.925f + 0.024f * spring, 0),
            Pelvis: new(4, 16 + 3 * weight, -2 * weight),
            Chest: new(7 - 1.5f * spring, 20 + 6 * Wave(2 * phase - 0.1f), 2.5f * weight),
            Head: new(3 + spring, 14 + 16 * Wave(phase - 0.15f), -2 * weight),
            Loose(1).Moved(0.02f, 0.08f, 0),
            Loose(-1),
            new Foot(new(-0.2f, 0, 0.24f), Turn: -2, Heel: 2 + 8 * spring),
            new Foot(new(0.24f, 0, -0.02f), Turn: 30, Heel: 6 + 10 * spring)
        );
    }
}
