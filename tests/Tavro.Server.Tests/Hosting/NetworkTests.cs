/*
 * Checks the key under which Network.Of groups addresses for the limits.
 */
using System.Net;
using Tavro.Server.Hosting;

namespace Tavro.Server.Tests.Hosting;

public sealed class NetworkTests
{
    /// <summary>
    /// An IPv4 address mapped into IPv6 counts as plain IPv4. Two hosts under 2001:db8:1:2 share a
    /// key, while 2001:db8:1:3 gets its own.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    [InlineData("::1", "::")]
    public void Limits_count_an_IPv4_address_alone_and_IPv6_by_its_64_bit_prefix(string address, string network) =>
        Assert.Equal(IPAddress.Parse(network), Network.Of(IPAddress.Parse(address)));
}
