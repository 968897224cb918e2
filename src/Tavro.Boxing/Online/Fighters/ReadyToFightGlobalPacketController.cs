/*
 * Adds the match id after the boxer that the base class writes.
 */
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Readiness for a quick or ranked fight.</summary>
[WireName("_Scripts.Network.UDP.Fight.ReadyToFightGlobalPacketController")]
public sealed class ReadyToFightGlobalPacketController : ReadyPacket
{
    /// <summary>
    /// Set it before Announce, since each repeated frame writes the current value.
    /// </summary>
    public int MatchId { get; set; }

    protected override void Collect(FrameWriter payload)
    {
        base.Collect(payload);
        payload.Write(MatchId);
    }
}
