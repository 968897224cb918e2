/*
 * Sends the match id when the tapping game is won, and repeats it until the player's health is
 * above zero or the fight has ended. OnStart finds the game under the fight manager's object;
 * without it, only a warning is logged and no request is made.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Asks the server to let the player up, once he has won the tapping game.</summary>
[WireName("_Scripts.Network.UDP.Fight.KnockdownRestorePacketController")]
public sealed class KnockdownRestorePacketController : FighterPacket
{
    private TapRecoveryGame? _recoveryGame;

    protected override void OnStart()
    {
        if (FightSystemManager.Instance is not { } fight)
            Log.Warning("[KnockdownRestorePacketController] cant find FightSystemManager");
        else
            _recoveryGame = fight.Object.GetInChildren<TapRecoveryGame>();

        if (_recoveryGame is null)
            Log.Warning("[KnockdownRestorePacketController] cant find enemyKnockdownCounter");
        _recoveryGame?.OnSuccess.Event += Request;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The game belongs to the fight's object, not to this one, so a handler left behind could
        // still call this component after its destruction.
        _recoveryGame?.OnSuccess.Event -= Request;
    }

    protected override void Collect(FrameWriter payload) => payload.Write(CurrentMatchId);

    private void Request()
    {
        Log.Info("[KnockdownRestorePacketController] Send");
        SendWhile(() => Player.Health.CurrentHealth <= 0);
    }
}
