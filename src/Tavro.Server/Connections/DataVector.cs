using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>Linux's description of one stretch of memory that a message is sent from or read into.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct DataVector
{
    public nint Start;
    public nuint Length;
}
