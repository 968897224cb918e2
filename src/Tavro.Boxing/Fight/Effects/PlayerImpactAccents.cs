using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>Marks the blows that get neither an impact nor a word: those that a guard stops, and a super attack's.</summary>
public sealed class PlayerImpactAccents : FighterPart
{
    /// <summary>Metres from the wrist to the face of the glove.</summary>
    private const float GloveReach = 0.18f;

    public required EffectPool Pool { get; init; }
    public required Template Block { get; init; }
    public required Template SuperBlow { get; init; }
    public required float DestroyDelayTime { get; init; }

    /// <summary>The middle of the skull, in metres in the frame of the head's bone.</summary>
    public required Vector3 SkullCentre { get; init; }

    /// <summary>
    /// Metres across the picture from the middle of the skull to the middle of a super attack's burst, which is bigger
    /// than a head: the burst stands beside the face, on the side that the blow came from, rather than over it.
    /// </summary>
    public required float FaceClearance { get; init; }

    protected override void OnStart()
    {
        Listen(Player.DamageController.GetBlockedDamageEvent, () => ShowAtGlove(Block));
        Listen(Player.DamageController.GetSuperPunchEvent, () => ShowAtGlove(SuperBlow, besideFace: true));
    }

    private static Vector3 GloveOf(Animator boxer, HumanBone forearm, HumanBone hand)
    {
        var (elbow, wrist) = (boxer.GetBone(forearm)!.Position, boxer.GetBone(hand)!.Position);
        return wrist + (wrist - elbow).Normalized * GloveReach;
    }

    // The glove that struck is the one that has come further.
    private void ShowAtGlove(Template effect, bool besideFace = false)
    {
        if (Player.Opponent?.AnimationHandler.Animator is not { } attacker)
            return;
        var left = GloveOf(attacker, HumanBone.LeftForearm, HumanBone.LeftHand);
        var right = GloveOf(attacker, HumanBone.RightForearm, HumanBone.RightHand);
        var glove = Vector3.Dot(left - right, Player.Object.Forward) < 0 ? left : right;
        Pool.Show(effect, besideFace ? BesideFace(glove) : glove, DestroyDelayTime);
    }

    // Level with the face, on the side of the picture where the glove is.
    private Vector3 BesideFace(Vector3 glove)
    {
        if (Player.AnimationHandler.Animator?.GetBone(HumanBone.Head) is not { } head || Camera.Main is not { } camera)
            return glove;
        var skull = head.Position + head.Rotation.Rotate(SkullCentre);
        var right = camera.Object.Right;
        var side = Vector3.Dot(glove - skull, right) < 0 ? -1 : 1;
        return skull + side * FaceClearance * right;
    }
}
