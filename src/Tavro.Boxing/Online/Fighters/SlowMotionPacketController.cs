using Tavro.Boxing.Fight.Effects;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Slows the opponent's game down along with this one.</summary>
[WireName("_Scripts.Network.UDP.Other.SlowMotionPacketController")]
public sealed class SlowMotionPacketController : FighterPacket
{
    private readonly int _id = NetworkGameObject.DrawId();

    public required PunchSlowMotion PunchSlowMotion { get; init; }

    protected override void OnStart() => PunchSlowMotion.OnStartSlowMotionEvent.Event += SendFight;

    protected override void Collect(FrameWriter payload) => payload.Write(_id);

    protected override void Receive(FrameReader payload)
    {
        if (payload.Read<int>() != _id)
            OnMainThread(PunchSlowMotion.StartSlowMotion);
    }
}
