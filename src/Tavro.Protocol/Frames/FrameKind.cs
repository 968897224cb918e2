namespace Tavro.Protocol.Frames;

/// <summary>The first byte of every datagram.</summary>
public enum FrameKind : byte
{
    ObjectState = 0x00,
    ObjectReply = 0x01,
    Event = 0x21,

    /// <summary>From the game: its clock. From the server: that clock echoed, then its own. All in milliseconds.</summary>
    Clock = 0x28,
    ObjectRequest = 0x2C,

    /// <summary>Followed by the id that the game binds to its account.</summary>
    SessionId = 0xFC,

    /// <summary>Followed by a string.</summary>
    SessionError = 0xFD,

    /// <summary>Followed by the <see cref="PacketType"/> that arrived.</summary>
    Acknowledgement = 0xFF,
}
