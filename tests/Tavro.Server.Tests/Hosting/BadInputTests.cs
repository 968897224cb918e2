/*
 * Sends malformed, forbidden or unauthenticated requests to the HTTP services and checks the
 * refusals. One test walks a table of requests as a signed-in player and compares the belongings
 * of two players before and after; the other calls account paths with no valid token. Both go
 * through AssertRefused, which demands the expected status as well as a JSON body that gives a
 * reason. The ids in the table depend on the order in which the first test registers the players
 * and starts their fights.
 */
namespace Tavro.Server.Tests.Hosting;

public sealed class BadInputTests : ServerTest
{
    // Ann owns items 1 to 5: gloves, shorts, shoes and two skills. Bob owns 6 to 10. Fight 1 is his, and 2 is hers.
    private static readonly (string Path, string? Body, int Status)[] Requests =
    [
        ("/login/email", "{", 400),
        ("/login/email", "null", 400),
        ("/login/email", """{"email":"ann@example.test"}""", 400),
        ("/login/email", """{"email":null,"password":"x"}""", 400),
        ("/login/email", """{"email":7,"password":[]}""", 400),
        ("/login/email", """{"email":"\ud800","password":"x"}""", 400),
        ("/login/email", """{"email":"' OR 1=1 --","password":"x"}""", 401),
        ("/login/hwid", """{"hwid":""}""", 400),
        ("/login/google", """{"idToken":"x"}""", 400),
        ("/register/google", """{"idToken":"x"}""", 400),
        ("/register/email", $$"""{"email":"{{new string('a', 40_000)}}"}""", 413),
        ("/profile/delete", "{", 400),
        ("/equipment/update", "", 400),
        ("/equipment/update", "null", 400),
        ("/equipment/update", new string('[', 5000), 400),
        ("/equipment/update", """{"glovesId":"one"}""", 400),
        ("/equipment/update", """{"glovesId":6}""", 404),
        ("/equipment/update", """{"glovesId":1,"shortsId":3}""", 400),
        ("/equipment/update", """{"glovesId":4}""", 400),
        ("/equipment/update", """{"SuperAttack":[1]}""", 400),
        ("/equipment/update", """{"SuperAttack":[4,4]}""", 400),
        ("/equipment/update", """{"SuperAttack":[9]}""", 404),
        ("/inventory/sell/6", null, 404),
        ("/inventory/sell/99999999999", null, 400),
        ("/inventory/add/?id_prefab=21", null, 400),
        ("/inventory/add/?id_prefab=999&stars=1&level=1&rarity=0", null, 404),
        ("/inventory/add/?id_prefab=21&stars=2&level=4&rarity=40", null, 400),
        ("/inventory/add/?id_prefab=21&stars=5&level=4&rarity=1", null, 403),
        ("/inventory/chests/buy/9", "", 404),
        ("/inventory/chests/buy/3", "", 402),
        ("/inventory/chests/buy/1", null, 405),
        ("/skins/buy/-1", "", 404),
        ("/skins/buy/5", "", 402),
        ("/aifight/finish", """{"fightId":1,"result":"WIN"}""", 404),
        ("/aifight/finish", """{"fightId":2,"result":"TRIUMPH"}""", 400),
        ("/nowhere", null, 404),
    ];

    [Fact]
    public async Task Bad_input_is_refused_with_a_reason_and_changes_nothing()
    {
        // Item and fight ids are counted across accounts, so this order matters: Ann registers
        // first and owns items 1 to 5, while Bob starts his fight first and gets number 1.
        // Swapping either pair would make requests for somebody else's things hit Ann's own.
        var (ann, bob) = (await Register("Ann"), await Register("Bob"));
        await bob.StartBotFight();
        await ann.StartBotFight();
        // Bob's things are included because several requests name them, and a refusal that still
        // sold or equipped one would show up here.
        var before = await Belongings(ann) + await Belongings(bob);

        // The requests run one after another on the same account, so a change let through by any
        // of them remains visible in the final comparison.
        foreach (var (path, body, status) in Requests)
            await AssertRefused(ann, path, body, status);

        Assert.Equal(before, await Belongings(ann) + await Belongings(bob));
    }

    [Fact]
    public async Task Nothing_about_an_account_answers_without_a_valid_token()
    {
        const string Gets =
            "/verify /profile /inventory /inventory/items /inventory/resources /inventory/add /inventory/random_item "
            + "/inventory/remove_all /inventory/sell/1 /inventory/chests /equipment /skins /rating/rank/info /leaderboard/top";
        const string Posts =
            "/logout /logout-all /refresh /profile/delete /password/change /inventory/chests/buy/1 /equipment/update "
            + "/skins/buy/2 /aifight/start /aifight/finish";
        var ann = await Register("Ann");

        // The second caller is a copy of Ann with one character added to her token, which checks
        // that a token close to a valid one is refused like a missing one.
        foreach (var caller in new[] { Stranger, ann with { Token = $"{ann.Token}x" } })
        {
            foreach (var path in Gets.Split(' '))
                await AssertRefused(caller, path, null, 401);
            // Posts carry an empty JSON object, so the 401 has to come from the missing sign-in
            // and not from an unreadable body.
            foreach (var path in Posts.Split(' '))
                await AssertRefused(caller, path, "{}", 401);
        }
    }

    /// <summary>
    /// The casts are to nullable types, so a reply without "success" or "error" gives null and
    /// fails the assertion with its message instead of throwing. The message repeats path, body and
    /// reply, since many requests share this one check.
    /// </summary>
    private static async Task AssertRefused(Caller caller, string path, string? body, int expected)
    {
        var (status, json) = await caller.Send(path, body);
        Assert.True(
            status == expected && (bool?)json["success"] == false && (string?)json["error"] is { Length: > 0 },
            $"{path} {body} answered {status}: {json}"
        );
    }

    /// <summary>
    /// Joins the JSON of items, equipment and skins into one string, so that any difference in them
    /// makes two snapshots unequal.
    /// </summary>
    private static async Task<string> Belongings(Caller caller) =>
        $"{await caller.Items()}{await caller.Ask("/equipment")}{await caller.Ask("/skins")}";
}
