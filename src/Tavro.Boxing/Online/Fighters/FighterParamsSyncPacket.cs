/*
 * Sends the fighter's super punch, health and knockdown bars up to eight times a second, and sets
 * the same bars on the receiving copy. Collect turns each bar into a share of its maximum, and
 * Apply turns the share back on the main thread.
 */
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Keeps the bars of the opponent's copy where his own game has them.</summary>
[WireName("_Scripts.Network.UDP.Other.FighterParamsSyncPacket")]
public sealed class FighterParamsSyncPacket : FighterPacket
{
    private const float SendSeconds = 0.125f;

    private float _lastSendTime;

    protected override void OnUpdate()
    {
        if (Time.RealNow - _lastSendTime < SendSeconds)
            return;
        _lastSendTime = Time.RealNow;
        SendToMatch();
    }

    protected override void Collect(FrameWriter payload) =>
        payload.Write(
            new Vitals(
                Player.SuperPunch.CurrentPoints / Player.SuperPunch.MaxPoints,
                Player.Health.CurrentHealth / Player.Health.MaxHealth,
                Player.KnockdownRate.CurrentKnockdownRate / Player.KnockdownRate.MaxKnockdownRate
            )
        );

    protected override void Receive(FrameReader payload)
    {
        if (payload.Read<Vitals>() is { IsSound: true } vitals)
            OnMainThread(() => Apply(vitals));
    }

    private void Apply(Vitals vitals)
    {
        // Shares are scaled by the local maximum: health 30 of 120 travels as 0.25 and becomes 50
        // where the maximum is 200. Clamping keeps a received share from pushing a bar outside its
        // range.
        Player.SuperPunch.CurrentPoints = Scalar.Clamp01(vitals.SuperPunch) * Player.SuperPunch.MaxPoints;
        Player.Health.CurrentHealth = Scalar.Clamp01(vitals.Health) * Player.Health.MaxHealth;
        Player.KnockdownRate.CurrentKnockdownRate =
            Scalar.Clamp01(vitals.Knockdown) * Player.KnockdownRate.MaxKnockdownRate;
    }
}
