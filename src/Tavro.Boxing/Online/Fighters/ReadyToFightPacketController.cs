using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Readiness for a street fight.</summary>
[WireName("_Scripts.Network.UDP.Fight.ReadyToFightPacketController")]
public sealed class ReadyToFightPacketController : ReadyPacket;
