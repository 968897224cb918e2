/*
 * Checks how the backend's addresses come from the ip.txt file, a stored address or a lookup page,
 * and what a login form hears of an unreadable reply. The configuration manager outlives a test,
 * so each test starts and ends with no configuration set, and has a data directory of its own.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Tests.Web;
using Tavro.Protocol;

namespace Tavro.Boxing.Tests.Backend;

public sealed class NetworkConfigTests : EngineTest
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tavro-config-");

    public NetworkConfigTests()
    {
        Loop.Device.DataDirectory = _data.FullName;
        // With nothing built in and nothing set, the host has to come from the file, the store or
        // the fallback.
        NetworkConfigManager.BuiltIn = null;
        NetworkConfigManager.Instance.SetConfig(null);
    }

    public override void Dispose()
    {
        NetworkConfigManager.Instance.SetConfig(null);
        _data.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(" HTTPS://ring.test:8443/path?x=1\n", "ring.test")]
    [InlineData("10.0.0.7:3005", "10.0.0.7")]
    [InlineData(" \n", "10.0.0.1")]
    public void The_file_beats_the_discovered_address_and_gives_only_its_host(string file, string host)
    {
        Loop.Store.SetString("CachedServerIP", "10.0.0.1");
        new NetworkConfigManagerIP().OnNode("Discovery").Spawn();
        File.WriteAllText(Path.Combine(_data.FullName, "ip.txt"), file);

        var config = NetworkConfigManager.Config;

        Assert.Equal(
            (
                $"http://{host}:3005",
                $"http://{host}:3001/skins",
                $"http://{host}:41240/bind-session",
                $"ws://{host}:41232",
                host
            ),
            (
                config.AuthServiceUrl,
                config.GetSkinListUrl(),
                config.GetAuthSessionUrl(isWorld: false),
                config.ChatWebSocketUrl,
                config.WorldUdpHost
            )
        );
    }

    /// <summary>
    /// A bare ::1 must not lose its last group as if that were a port. Brackets belong in URLs; the
    /// UDP hosts go without them.
    /// </summary>
    [Theory]
    [InlineData("::1")]
    [InlineData("[::1]:3005")]
    [InlineData("http://[::1]:8080/path")]
    public void An_IPv6_address_in_the_file_keeps_its_last_group_and_is_bracketed_only_in_addresses(string file)
    {
        File.WriteAllText(Path.Combine(_data.FullName, "ip.txt"), file);

        var config = NetworkConfigManager.Config;

        Assert.Equal(
            ("http://[::1]:3005", "ws://[::1]:41232", "::1", "::1"),
            (config.AuthServiceUrl, config.ChatWebSocketUrl, config.WorldUdpHost, config.FightUdpHost)
        );
    }

    [Fact]
    public void An_address_that_the_lookup_page_gives_late_is_kept_for_the_next_start()
    {
        using var page = new CannedServer("200 OK", " 10.0.0.9\n");
        // Three groups are no full address, so the configuration falls back to 127.0.0.1. The
        // reply is trimmed and stored, but leaves the configuration already read as it was.
        Loop.Store.SetString("CachedServerIP", "10.0.0");
        var discovery = new NetworkConfigManagerIP { TargetUrl = page.Url }
            .OnNode("Discovery")
            .Spawn();
        var config = NetworkConfigManager.Config;

        RunUntil(() => discovery.IsIPReady);

        Assert.Equal(("127.0.0.1", "10.0.0.9"), (config.WorldUdpHost, Loop.Store.GetString("CachedServerIP")));
    }

    [Fact]
    public void A_form_hears_of_a_reply_that_cannot_be_read()
    {
        // Status 200 with a page of HTML looks like a success until the body is parsed.
        using var portal = new CannedServer("200 OK", "<html>Buy a ticket</html>");
        NetworkConfigManager.Instance.SetConfig(new NetworkConfig(ServerPorts.Free with { Auth = portal.Port }));
        List<string> errors = [];
        AuthenticationManager.OnAuthenticationError += errors.Add;

        AuthenticationManager.LoginWithEmail("ann@example.test", "secret");
        RunUntil(() => errors.Count > 0);

        AuthenticationManager.OnAuthenticationError -= errors.Add;
        // Assert.Single demands exactly one error and also returns it, to be looked for in the
        // log.
        AssertErrorLogged(Assert.Single(errors));
        Assert.True(GuestModeManager.IsGuestMode);
    }
}
