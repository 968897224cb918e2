using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>The shape of one punch, which is thrown alone or as a blow of a combination.</summary>
/// <param name="Load">The wind-up, which tells the opponent what is coming.</param>
/// <param name="Drive">The front foot has landed and the hips have fired; the glove is still behind.</param>
/// <param name="Contact">The body as the blow lands. The glove is aimed afterwards.</param>
/// <param name="Through">Metres that the glove carries on after landing.</param>
internal sealed record Punch(Side Hand, Func<Pose, Vector3> Spot, Pose Load, Pose Drive, Pose Contact, Vector3 Through)
{
    /// <summary>Seconds from the drive to the hit.</summary>
    private const float Snap = 0.1f;

    /// <summary>Seconds for which the glove stays on its mark.</summary>
    public const float Dwell = 0.07f;

    public AnimationClip Bake(string name, PunchTiming timing)
    {
        var clip = new Choreography(name, Guard).Jolt((timing.Hit - Snap) * 0.56f, Load).Then(timing.Hit - Snap, Drive);
        Land(clip, timing.Hit, Guard);
        return Recover(clip, timing.Hit, timing.Length).Bake();
    }

    /// <summary>Adds the blow to a combination, in which the feet stay as close as they came for the first.</summary>
    public void Chain(Choreography clip, float from, float hit, Pose footing)
    {
        var planted = this with { Load = Closed(Load, 0.8f), Drive = Closed(Drive, 1), Contact = Closed(Contact, 1) };
        if (from == 0)
            clip.Jolt((hit - Snap) * 0.56f, Load);
        else if (hit - from > 3 * Snap)
            clip.Then(float.Lerp(from, hit - Snap, 0.65f), planted.Load);
        clip.Then(hit - Snap, planted.Drive);
        planted.Land(clip, hit, Dazed);

        Pose Closed(Pose pose, float closeness) =>
            (pose with { Hips = pose.Hips with { Z = MathF.Max(pose.Hips.Z, footing.Hips.Z * closeness) } }).StandingAs(
                footing
            );
    }

    /// <summary>The glove comes home first, then the weight, and the feet last.</summary>
    public Choreography Recover(Choreography clip, float hit, float length, Pose? footing = null)
    {
        var covered = Contact.Towards(Guard, 0.55f).Arms(Guard.Left, Guard.Right).StandingAs(footing ?? Contact);
        var balanced = covered with { Hips = covered.Hips with { Z = float.Lerp(Contact.Hips.Z, Guard.Hips.Z, 0.3f) } };
        return clip.Then(float.Lerp(hit, length, 0.5f), balanced.Shift(0, -0.015f, 0))
            .Then(length, Guard)
            .Raising(Cues.PunchBegins, Cues.PunchEnds(length));
    }

    private void Land(Choreography clip, float hit, Pose opponent)
    {
        var spot = Spot(opponent);
        var turn = -5 * (int)Hand;
        clip.Impact(hit, Contact.Reach(Hand, spot))
            .Jolt(hit + Dwell, Contact.Twist(turn / 2f, turn).Shift(0, 0, 0.012f).Reach(Hand, spot + Through))
            .Raising(Cues.Whoosh(hit - Snap - 0.03f), Cues.Hit(hit));
    }
}
