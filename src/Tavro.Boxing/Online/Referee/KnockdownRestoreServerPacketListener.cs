/*
 * Raises a knocked-down fighter on the server's word. The frame is read on a worker thread, then
 * the main thread checks the fighter and starts a timed routine that ends the knockdown.
 */
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Referee;

/// <summary>Stands a fighter up when the server allows it.</summary>
[WireName("_Scripts.Network.UDP.Fight.KnockdownRestoreServerPacketListener")]
public sealed class KnockdownRestoreServerPacketListener : NetworkEventPacket
{
    private const float RisingSeconds = 1.2f;

    /// <summary>
    /// Fighters whose routine is under way. Add returns false for one already here, so a repeated
    /// event starts no second routine.
    /// </summary>
    private readonly HashSet<PlayerEntity> _rising = [];

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var whose = payload.Read<Whose>();
        Log.Info($"[KnockdownRestoreServerPacketListener] Receive {(int)whose}");
        OnMainThread(() =>
        {
            if (
                FightSystemManager.Instance?.FighterOf(whose) is { IsInKnockdown.Value: true } fighter
                && _rising.Add(fighter)
            )
                StartRoutine(Restore(fighter));
        });
    }

    private IEnumerable<Wait> Restore(PlayerEntity fighter)
    {
        fighter.ReviveEvent.Call();
        // The copy's get-up comes from its own game, like all its animations.
        if (!fighter.IsRemote)
            fighter.AnimationHandler.SetAnimationName(PlayerAnimationsEnum.Knockdown_GetUp);
        yield return Wait.Seconds(RisingSeconds);
        // The flag stays true for the 1.2 seconds of rising, so it alone could not stop a repeat.
        fighter.IsInKnockdown.Value = false;
        // Lets the fighter be restored again after a later knockdown.
        _rising.Remove(fighter);
    }
}
