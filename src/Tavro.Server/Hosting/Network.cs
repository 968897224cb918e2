using System.Net;
using System.Net.Sockets;

namespace Tavro.Server.Hosting;

/// <summary>
/// What the limits on a sender count by. An IPv4 address is one sender's; of IPv6, a single home or server is given a
/// whole /64, so each of its addresses alone would let one sender take the limit over and over.
/// </summary>
internal static class Network
{
    private const int HostBytes = 8;

    /// <summary>The address itself for IPv4, its first 64 bits for IPv6.</summary>
    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[HostBytes..].Clear();
        return new IPAddress(bytes);
    }
}
