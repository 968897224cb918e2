using Tavro.Boxing.Fight.Combat;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Tells the attacker's game how his punch ended, for the defender's copy there to act out.</summary>
[WireName("_Scripts.Network.UDP.Other.HitReactionPacketController")]
public sealed class HitReactionPacketController : FighterPacket
{
    protected override void OnStart() => Player.DamageController.SendHitReactionPacketEvent.Event += SendToMatch;

    protected override void Collect(FrameWriter payload)
    {
        var result = Player.DamageController.LastPunchResult!;
        payload.Write(
            new PunchOutcome(
                result.IsHit,
                result.IsCritical,
                result.IsBlockBreak,
                result.IsBlocked,
                result.IsMiss,
                result.IsDodge
            )
        );
    }

    protected override void Receive(FrameReader payload)
    {
        var outcome = payload.Read<PunchOutcome>();
        var result = new CombatResult
        {
            IsHit = outcome.IsHit,
            IsCritical = outcome.IsCritical,
            IsBlockBreak = outcome.IsBlockBreak,
            IsBlocked = outcome.IsBlocked,
            IsMiss = outcome.IsMiss,
            IsDodge = outcome.IsDodge,
        };
        OnMainThread(() => Replay(result));
    }

    // The copy holds no guard of its own, and without one it would reel from a punch that was blocked.
    private void Replay(CombatResult result)
    {
        var aim = Player.DamageController.LastAttackData?.AttackDirection;
        Player.PlayerBlock.CurrentBlock = result.IsBlocked && aim is { } side ? side : PlayerActionDirection.None;
        Player.DamageController.NetworkGetHitFromLastPunch(result);
    }
}
