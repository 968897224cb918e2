/*
 * Checks which address the device is asked to open for a given link.
 */
using Tavro.Boxing.Menus.SignIn;

namespace Tavro.Boxing.Tests.Menus;

public sealed class WebLinkTests : EngineTest
{
    [Theory]
    [InlineData("example.test/license/", "https://example.test/license/")]
    [InlineData("http://example.test/", "http://example.test/")]
    [InlineData("", null)]
    public void A_link_opens_as_a_web_address_or_not_at_all(string link, string? expected)
    {
        // Stays null when no request reaches the device.
        string? opened = null;
        Loop.Device.UrlRequested += url => opened = url;

        RegisterUI.OpenLink(link);

        Assert.Equal(expected, opened);
    }
}
