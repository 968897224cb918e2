/*
 * Sends a frame with a header and no payload on each connection when the game loop raises
 * Quitting.
 */
using Tavro.Engine;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Sessions;

/// <summary>Tells the server on both connections that the game is closing.</summary>
[WireName("_Scripts.Network.UDP.ExitPacketController")]
public sealed class ExitPacketController : NetworkPacket
{
    protected override void OnCreate()
    {
        // Finds the identity, without which Send returns early.
        base.OnCreate();
        GameLoop.Current.Quitting += SayGoodbye;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameLoop.Current.Quitting -= SayGoodbye;
    }

    private void SayGoodbye()
    {
        SendFight();
        SendWorld();
    }
}
