using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// Linux's header of one message in a batch that one call to the system sends or takes in, with the count of bytes that
/// the system fills in after it.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 64)]
internal struct MessageHeader
{
    [FieldOffset(0)]
    public nint Address;

    [FieldOffset(8)]
    public uint AddressLength;

    [FieldOffset(16)]
    public nint Vector;

    [FieldOffset(24)]
    public nuint VectorLength;

    [FieldOffset(32)]
    public nint Control;

    [FieldOffset(40)]
    public nuint ControlLength;

    [FieldOffset(48)]
    public int Flags;

    /// <summary>The bytes sent or received.</summary>
    [FieldOffset(56)]
    public uint Length;
}
