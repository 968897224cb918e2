/*
 * Reads the two times from each clock frame, first this game's own and then the server's, and
 * files them under the connection they came by.
 */
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Sessions;

/// <summary>Passes the server's clock replies to <see cref="TimeSync"/>. The main scene carries one.</summary>
public sealed class TimePacket : Component
{
    protected override void OnCreate() => UDP.ReceivedEvent += OnReceive;

    protected override void OnDestroy() => UDP.ReceivedEvent -= OnReceive;

    private static void OnReceive(UDP udp, byte[] bytes)
    {
        var frame = new FrameReader(bytes);
        // A failed read ends the chain, so TimeSync gets both times or nothing.
        if (
            frame.Read<FrameKind>() == FrameKind.Clock
            && frame.TryRead(out long mine)
            && frame.TryRead(out long servers)
        )
            TimeSync.OnPacketReceived(udp.ServerType, mine, servers);
    }
}
