/*
 * Feeds canned replies to the sign-in, the fight result and the session binding, and checks that
 * gaps in the data become defaults while unreadable text becomes a warning. Each test points one
 * service port at a server with a fixed reply, then runs until the client has dealt with it. The
 * configuration and the sign-in are shared between tests, so they are put back afterwards.
 */
using Tavro.Boxing.Backend;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Online.Sessions;
using Tavro.Engine.Tests.Web;
using Tavro.Protocol;
using Tavro.Protocol.Accounts;
using Tavro.Protocol.BotFights;

namespace Tavro.Boxing.Tests.Backend;

/// <summary>Replies that a careless or hostile server might give, each read where it arrives.</summary>
public sealed class RepliesTests : EngineTest
{
    public override void Dispose()
    {
        NetworkConfigManager.Instance.SetConfig(null);
        base.Dispose();
    }

    [Fact]
    public void A_null_nickname_is_none_and_the_sign_in_goes_on()
    {
        const string reply = """{"success": true, "data": {"token": "t", "user": {"id": 3, "nickname": null}}}""";
        using var service = new CannedServer("200 OK", reply);
        NetworkConfigManager.Instance.SetConfig(new NetworkConfig(ServerPorts.Free with { Auth = service.Port }));
        AuthUserData? user = null;
        // Kept in a variable so that the same delegate can be taken off the event again.
        Action<AuthUserData> signedIn = signed => user = signed;
        AuthenticationManager.OnLoginCompleted += signedIn;
        try
        {
            AuthenticationManager.LoginWithEmail("ann@example.test", "secret");
            RunUntil(() => user is not null);
            Assert.Equal((3, ""), (user!.Id, user.Nickname));
            Assert.True(AuthenticationManager.IsAuthenticated);
        }
        finally
        {
            // The event and the sign-in are static and would reach later tests, so both are undone
            // even when an assertion fails. Signing out may take some frames, hence the wait.
            AuthenticationManager.OnLoginCompleted -= signedIn;
            AuthenticationManager.Logout();
            RunUntil(() => !AuthenticationManager.IsAuthenticated);
        }
    }

    /// <summary>
    /// A part that is null counts as zero: null rewards beside a balance of 5 gold give 0 and 5. A
    /// cut-off reply, the bare word null and a page of HTML give no result.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"fightId": 42, "rewards": null, "balances": {"gold": 5, "experience": 7}}}""", 0, 5)]
    [InlineData("""{"data": {"fightId": 42, "rewards": {"gold": 3}, "balances": null}}""", 3, 0)]
    [InlineData("""{"data": {"fightId": 42, "rewa""", null, null)]
    [InlineData("null", null, null)]
    [InlineData("<html>Bad gateway</html>", null, null)]
    public void A_fight_result_pays_what_it_names_and_one_that_cannot_be_read_is_a_warning(
        string reply,
        int? reward,
        int? balance
    )
    {
        using var service = new CannedServer("200 OK", reply);
        NetworkConfigManager.Instance.SetConfig(new NetworkConfig(ServerPorts.Free with { Database = service.Port }));
        List<BotfightFinishDataResponse?> results = [];
        // The routine needs a spawned component to run on.
        var routine = new Host()
            .OnNode("Fight")
            .Spawn()
            .StartRoutine(Botfight.StopFightCoroutine(results.Add, 42, "WIN"));

        RunUntil(() => !routine.IsRunning);

        if (reward is null)
        {
            // The callback is not called at all, not even with null.
            Assert.Empty(results);
            Assert.Contains(
                Logged,
                entry =>
                    entry is { Level: LogLevel.Warning, Message: var line }
                    && line.StartsWith("[botfight] The server's reply could not be read")
            );
        }
        else
        {
            var result = Assert.Single(results)!;
            Assert.Equal((reward, balance), (result.Rewards.Gold, result.Balances.Gold));
        }
    }

    [Fact]
    public void A_garbled_binding_reply_is_a_warning_and_leaves_the_session_to_bind_again()
    {
        using var service = new CannedServer("200 OK", """{"success": tru""");
        NetworkConfigManager.Instance.SetConfig(new NetworkConfig(ServerPorts.Free with { WorldRest = service.Port }));
        var session = new UDPSession();
        session.Open(7);
        Assert.True(session.TryBeginBinding());

        Finish(AuthUDPSession.BindSessionAsync(isWorld: true, session, "t"));

        Assert.Contains(
            Logged,
            entry =>
                entry is { Level: LogLevel.Warning, Message: var line }
                && line.StartsWith("[AuthUDPSession] The server's reply could not be read")
        );
        Assert.False(session.Authorized);
        // The claim made before the request must have been given up, or this second try would be
        // refused.
        Assert.True(session.TryBeginBinding());
    }

    private sealed class Host : Component;
}
