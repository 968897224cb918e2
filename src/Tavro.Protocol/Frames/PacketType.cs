/*
 * Names the 32-bit ids that tell packet classes apart on the wire. HashGenerator casts the hash of
 * a wire name straight to this enum, so a name whose hash is not listed still yields a value, only
 * one without a member.
 */
namespace Tavro.Protocol.Frames;

/// <summary>The type ids. Each is the hash of a packet's wire name; see <see cref="HashGenerator"/>.</summary>
public enum PacketType : uint
{
    /// <summary>
    /// A number here matches its class only while the wire name stays as it is.
    /// </summary>
    Session = 0x0C8F99D5,
    Exit = 0xEE1630A3,
    Id = 0x2223B32D,
    ServerObject = 0xB503411E,

    AvatarPosition = 0x2AF7D5A3,
    AvatarAnimation = 0xD12668CE,
    AvatarSkin = 0x24C59CB2,
    AvatarRemoval = 0x3D8599F6,
    UserInfo = 0xB9E51C5E,

    Corner = 0xECE5CDD5,
    Countdown = 0xCAD3A01C,
    RingFight = 0xAC4F36D1,
    MatchSearch = 0x47AC40F9,
    MatchFound = 0x3E876A89,

    StreetReady = 0x119B62FB,
    ArenaReady = 0xB71EA4C0,
    Vitals = 0x3A7BCF61,
    Hit = 0xFCDEF03C,
    HitReaction = 0x28A8A7E7,
    SlowMotion = 0x9BC28EB8,
    FighterAnimation = 0x2FEB5868,
    KnockdownReport = 0x0575FD69,
    GetUpRequest = 0xD813C0C5,

    CombatStart = 0x99C00AC8,
    KnockdownCall = 0xE451E9B2,
    GetUpCall = 0x4268C4B6,
    BattleResult = 0xBFC30BEB,
}
