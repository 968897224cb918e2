/*
 * Sends a frame when slow motion starts in this game, and starts it here when such a frame arrives
 * from another sender. Both directions use the effect found under the fight manager in OnCreate,
 * and do nothing if there is none.
 */
using Tavro.Boxing.Fight.Effects;
using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Slows the opponent's game down along with this one.</summary>
[WireName("_Scripts.Network.UDP.Other.SlowMotionPacketController")]
public sealed class SlowMotionPacketController : FighterPacket
{
    private readonly int _id = NetworkGameObject.DrawId();
    private PunchSlowMotion? _punchSlowMotion;

    protected override void OnCreate()
    {
        base.OnCreate();
        _punchSlowMotion = FightSystemManager.Instance?.Object.GetInChildren<PunchSlowMotion>();
        _punchSlowMotion?.OnStartSlowMotionEvent.Event += SendFight;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _punchSlowMotion?.OnStartSlowMotionEvent.Event -= SendFight;
    }

    protected override void Collect(FrameWriter payload) => payload.Write(_id);

    protected override void Receive(FrameReader payload)
    {
        // A frame that carries this component's own id is its own message come back, and must not
        // start the effect again.
        if (payload.Read<int>() != _id)
            OnMainThread(() => _punchSlowMotion?.StartSlowMotion());
    }
}
