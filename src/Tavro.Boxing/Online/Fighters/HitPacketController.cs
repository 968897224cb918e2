using Tavro.Boxing.Fight.Combat;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>
/// Sends each punch that the player throws, and stores each of the opponent's on him. It is resolved when the
/// opponent's copy reaches the hit frame of its clip.
/// </summary>
[WireName("_Scripts.Network.UDP.Other.HitPacketController")]
public sealed class HitPacketController : FighterPacket
{
    public static AttackRecord RecordOf(AttackActionData attack) => attack.Record;

    /// <summary>Null for a record with a number that is not finite or an id that names nothing.</summary>
    public static AttackActionData? AttackOf(AttackRecord record)
    {
        var attack = new AttackActionData { Record = record };
        var hasKnownIds =
            Enum.IsDefined(attack.AttackDirection)
            && Enum.IsDefined(attack.AttackType)
            && (
                !attack.IsSuper || Enum.IsDefined(attack.SuperAttackAnimHash) && Enum.IsDefined(attack.SuperHitAnimHash)
            );
        return record.IsSound && hasKnownIds ? attack : null;
    }

    protected override void OnStart() => Player.CombatSystem.OnSendNetworkPunch.Event += SendToMatch;

    protected override void Collect(FrameWriter payload) =>
        payload.Write(RecordOf(Player.CombatSystem.CurrentAttackData));

    protected override void Receive(FrameReader payload)
    {
        if (AttackOf(payload.Read<AttackRecord>()) is { } attack)
            OnMainThread(() => Take(attack));
    }

    private void Take(AttackActionData attack)
    {
        Player.Opponent?.CombatSystem.MirrorAttack(attack);
        Player.DamageController.ReceivePunch(attack);
    }
}
