using Tavro.Boxing.Content.Clips.Posing;
using static Tavro.Boxing.Content.Clips.Posing.Curves;

namespace Tavro.Boxing.Content.Clips.Walking;

/// <summary>A walk or a run at one speed. A standing foot moves back at exactly that speed, so it keeps to the ground.</summary>
internal sealed class Gait
{
    /// <summary>Metres that the body can travel over one standing foot.</summary>
    private const float LongestContact = 0.88f;

    /// <summary>The share of a slow walk's cycle for which a foot stands.</summary>
    private const float WalkingContact = 0.6f;

    private static readonly Arm Pumping = new(new(0.22f, 0.02f, 0.33f), new(0.3f, -0.5f, -1), 5);

    private readonly float _stride;
    private readonly float _contact;
    private readonly float _vigour;
    private readonly float _running;

    /// <param name="speed">Metres a second.</param>
    public Gait(float speed)
    {
        _vigour = Scalar.Clamp01(speed / 2);
        _running = Scalar.SmoothStep(2.2f, 4.2f, speed);
        Seconds =
            Scalar.Lerp(1.2f, 0.8f, Scalar.InverseLerp(0.6f, 2.2f, speed))
            - 0.14f * Scalar.InverseLerp(2.2f, 5.5f, speed);
        _stride = speed * Seconds;
        _contact = MathF.Min(WalkingContact, LongestContact / _stride);
    }

    /// <summary>The length of a cycle of two steps, which begins as the left foot lands.</summary>
    public float Seconds { get; }

    public Pose At(float phase)
    {
        // A walker is highest over the standing foot; a runner is lowest there.
        var overFoot = 1 - Pulse(2 * phase - _contact);
        var height = float.Lerp(
            0.975f - 0.045f * _vigour * _vigour * (1 - overFoot),
            0.955f - 0.075f * overFoot,
            _running
        );
        var swing = Wave(phase + 0.25f + 0.08f * _running) * _vigour;
        var sway = Wave(phase + 0.25f - _contact / 2);
        var lean = 4 * _vigour + 14 * _running;
        return new Pose(
            Hips: new(-0.02f * sway * (1 - 0.6f * _running), height, 0),
            Pelvis: new(lean * 0.7f, 9 * swing, 3 * sway * _vigour),
            Chest: new(lean + 1.5f * overFoot * _vigour, -(8 + 8 * _running) * swing, -1.5f * sway),
            Head: new(lean * 0.3f, -1.5f * swing, 0),
            Left: ArmAt(-swing),
            Right: ArmAt(swing),
            LeftFoot: FootAt(phase).Mirrored,
            RightFoot: FootAt(phase + 0.5f)
        );
    }

    private Arm ArmAt(float forward)
    {
        var loose = Arm.Hanging.Moved(
            -0.03f * forward,
            0.06f * forward * forward + 0.06f * forward + 0.02f * _vigour,
            0.3f * forward - 0.06f * _vigour
        );
        var pumping = Pumping.Moved(-0.08f * forward, 0.25f * forward, 0.09f * forward - 0.1f * forward * forward);
        return new Arm(
            Vector3.Lerp(loose.Glove, pumping.Glove, _running),
            Vector3.Lerp(loose.Elbow, pumping.Elbow, _running),
            loose.Twist
        );
    }

    private Foot FootAt(float phase)
    {
        phase = Scalar.Repeat(phase, 1);
        var travel = _stride * _contact;
        var front = travel / 2 + float.Lerp(0.06f, -0.02f, _running);
        var width = 0.125f - 0.035f * _running;
        var (strike, pushOff) = (float.Lerp(-20 * _vigour, -4, _running), 20 + 30 * _vigour);
        if (phase < _contact)
        {
            var along = phase / _contact;
            var heel =
                strike * (1 - Scalar.SmoothStep(0, 0.25f, along))
                + pushOff * MathF.Pow(Scalar.InverseLerp(0.45f, 1, along), 2);
            return new Foot(new(width, 0, front - travel * along), Turn: 5, heel);
        }

        var t = (phase - _contact) / (1 - _contact);
        var groundSlope = -MathF.Min(_stride * (1 - _contact), 1.3f);
        var forward = front - travel + Hermite(travel, groundSlope, groundSlope * 0.4f, t);
        var lift = (0.03f + 0.03f * _vigour) * Arch(t) + 0.34f * _running * Arch(t) * (1.25f - t) * Arch(t);
        var roll = float.Lerp(pushOff, strike, Scalar.SmoothStep(0.1f, 0.95f, t)) + 45 * _running * Arch(t) * (1 - t);
        return new Foot(new(width, lift, forward), Turn: 5, roll);
    }
}
