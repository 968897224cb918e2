using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;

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

    protected override void OnStart()
    {
        Listen(Player.DamageController.GetBlockedDamageEvent, () => ShowAtGlove(Block));
        Listen(Player.DamageController.GetSuperPunchEvent, () => ShowAtGlove(SuperBlow));
    }

    private static Vector3 GloveOf(Animator boxer, HumanBone forearm, HumanBone hand)
    {
        var (elbow, wrist) = (boxer.GetBone(forearm)!.Position, boxer.GetBone(hand)!.Position);
        return wrist + (wrist - elbow).Normalized * GloveReach;
    }

    // The glove that struck is the one that has come further.
    private void ShowAtGlove(Template effect)
    {
        if (Player.Opponent?.AnimationHandler.Animator is not { } attacker)
            return;
        var left = GloveOf(attacker, HumanBone.LeftForearm, HumanBone.LeftHand);
        var right = GloveOf(attacker, HumanBone.RightForearm, HumanBone.RightHand);
        var glove = Vector3.Dot(left - right, Player.Object.Forward) < 0 ? left : right;
        Pool.Show(effect, glove, DestroyDelayTime);
    }
}
