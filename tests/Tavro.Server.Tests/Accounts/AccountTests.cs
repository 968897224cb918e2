/*
 * Checks how accounts are registered, signed in to, recovered and deleted, by sending HTTP
 * requests to a running server and comparing status codes and replies. A sign-in returns a new
 * Caller that carries its own token, so one test can hold several sessions of the same account
 * side by side. Time passes only where a test calls Clock.Skip, and limits are counted across the
 * requests of a test, so the order and number of requests matter. Reset codes are read from the
 * files in Options.MailDirectory, and some tests open the database or the data directory
 * themselves to see what was stored.
 */
using System.Text;
using System.Text.RegularExpressions;
using Dapper;
using Tavro.Server.Storage;

namespace Tavro.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// The address that Register("Ann") leads to. MailedCode asks for this one alone, so a test
    /// must register Ann before it wants a code.
    /// </summary>
    private const string Email = "ann@example.test";
    private const string NewPassword = "battery staple";

    [Fact]
    public async Task An_account_is_found_again_by_its_address_in_any_case_or_by_its_device()
    {
        var ann = await Register("Ann");
        var phone = await Stranger.SignIn(
            "/register/hwid",
            new
            {
                hwid = "a1b2",
                nickname = "Борис",
                device = "Android",
            }
        );
        // Restarting makes the server find both accounts in what it stored. The two callers keep
        // their tokens from before, so the /verify and /profile calls below also show that
        // sessions outlive a restart.
        await Restart(Options);

        // The leading space and the capitals must both be ignored for the stored address to match.
        Assert.Equal(ann.Id, (await Login(" ANN@example.test", Password)).Id);
        Assert.Equal(phone.Id, (await Stranger.SignIn("/login/hwid", new { hwid = "a1b2" })).Id);
        Assert.Equal(Email, (string?)(await ann.Ask("/verify"))["data"]!["user"]!["email"]);
        Assert.Equal("Борис", (string?)(await phone.Ask("/profile"))["data"]!["user"]!["nickname"]);
        Assert.Equal(401, await Stranger.StatusOf("/login/hwid", new { hwid = "other" }));
    }

    /// <summary>
    /// The 409 rows collide with Ann or with a reserved name, after trimming and ignoring case: "
    /// aNN " counts as "Ann". The 400 rows are malformed in one value each, the last by a line
    /// break that would add a header to a mail.
    /// </summary>
    [Theory]
    [InlineData("ANN@example.test", Password, "Bob", 409)]
    [InlineData("bob@example.test", Password, " aNN ", 409)]
    [InlineData("bob@example.test", Password, "SYSTEM", 409)]
    [InlineData("bob@example.test", Password, "Guest", 409)]
    [InlineData("bob@example.test", Password, "<color=red>", 400)]
    [InlineData("bob@example.test", Password, "", 400)]
    [InlineData("bob@example.test", "short", "Bob", 400)]
    [InlineData("bob", Password, "Bob", 400)]
    [InlineData("bob@example.test\r\nBcc: eve@example.test", Password, "Bob", 400)]
    public async Task A_taken_or_malformed_registration_is_refused(
        string email,
        string password,
        string nickname,
        int status
    )
    {
        await Register("Ann");
        Assert.Equal(
            status,
            await Stranger.StatusOf(
                "/register/email",
                new
                {
                    email,
                    password,
                    nickname,
                }
            )
        );
    }

    // Null where the name is refused: with 409 as one that looks like the server's, the guests' or Alice's, with 400
    // as one that shows nothing.
    private static readonly (string Typed, int Status, string? Kept)[] Nicknames =
    [
        ("System.", 409, null),
        ("System_", 409, null),
        ("Ѕystem", 409, null),
        ("Ꮪystem", 409, null),
        ("Տystem", 409, null),
        ("ꮪystem", 409, null),
        ("ＳＹＳＴＥＭ", 409, null),
        ("S-y-s-t-e-m", 409, null),
        ("ꜱʏꜱᴛᴇᴍ", 409, null),
        ("Syﬆem", 409, null),
        ("Sýstem", 409, null),
        ("SÝSTEM", 409, null),
        ("Sÿştêm", 409, null),
        ("Sy\u0301stem", 409, null),
        ("Sys\u202Etem", 409, null),
        ("Gυest", 409, null),
        ("GUΕST", 409, null),
        ("Gúest", 409, null),
        ("ᏀuᎬᏚᎢ", 409, null),
        ("Аlice", 409, null),
        ("ALICE.", 409, null),
        ("Ꭺlıce", 409, null),
        ("ㅤㅤㅤ", 400, null),
        ("\u2800\u3164", 400, null),
        ("Bo\u0000b\u0007", 200, "Bob"),
        ("\u202EAnn\u2066", 200, "Ann"),
        ("Dž\u00ADan", 200, "Džan"),
        ("Zoëㅤ", 200, "Zoë"),
        ("Systematic", 200, "Systematic"),
        ("Guest 2", 200, "Guest 2"),
        ("Алёша", 200, "Алёша"),
        ("Σωκράτης", 200, "Σωκράτης"),
        ("李小龙", 200, "李小龙"),
        ("محمد", 200, "محمد"),
        ("अजय", 200, "अजय"),
    ];

    /// <summary>
    /// Accepted rows stay registered, so a new row must not look like an earlier accepted one, and
    /// each uses up one of the hour's new accounts. The 22 rows that expect 409 also have to stay
    /// below the 30 failures after which a sender gets 429.
    /// </summary>
    [Fact]
    public async Task A_nickname_is_compared_as_it_looks_and_keeps_only_what_shows()
    {
        await Register("Alice");
        foreach (var (index, (typed, expected, kept)) in Nicknames.Index())
        {
            // The row's index serves as device id, so no two rows share a device and only the
            // nickname can cause a refusal.
            var (status, reply) = await Stranger.Send("/register/hwid", new { hwid = $"{index}", nickname = typed });
            Assert.Equal((typed, expected, kept), (typed, status, (string?)reply["data"]?["user"]?["nickname"]));
        }
    }

    [Fact]
    public async Task Names_of_a_database_from_before_are_folded_as_they_look()
    {
        // SQLite's own lower changes only ASCII letters, so the update below leaves "josé" and
        // "zoë", which "Jose" and "ZOE" would not match.
        await Register("José");
        await Register("Zoë");
        // As a server that folded names only into small letters left them.
        using (var database = Database.Open(Options.DataDirectory))
            database.Transact(sql =>
                sql.Execute("UPDATE accounts SET folded_nickname = lower(nickname); PRAGMA user_version = 0")
            );

        // With user_version back at 0, this start has to fold the stored names anew. Without that
        // the two lookalikes would be accepted.
        await Restart(Options);

        foreach (var (index, lookalike) in ((string[])["Jose", "ZOE"]).Index())
            Assert.Equal(
                (lookalike, 409),
                (lookalike, await Stranger.StatusOf("/register/hwid", new { hwid = $"{index}", nickname = lookalike }))
            );
    }

    [Fact]
    public async Task An_address_opens_only_so_many_accounts_an_hour_even_all_at_once()
    {
        var limit = Options.NewAccountsPerHour;
        var ann = await Register("Ann");
        // A refused registration must not use up a place. If it did, the burst below would have
        // one success fewer.
        Assert.Equal(409, await Stranger.StatusOf("/register/hwid", new { hwid = "ann", nickname = "Ann" }));
        var burst = await Task.WhenAll(
            Enumerable
                .Range(0, limit)
                .Select(i => Stranger.StatusOf("/register/hwid", new { hwid = $"{i}", nickname = $"Player {i}" }))
        );
        // Ann took one place, so of as many simultaneous requests as the limit allows, all but one
        // succeed. More successes would mean that parallel requests passed the check before any of
        // them was counted.
        Assert.Equal((limit - 1, 1), (burst.Count(200), burst.Count(429)));

        var eve = new
        {
            email = "eve@example.test",
            password = Password,
            nickname = "Eve",
        };
        var (status, refusal) = await Stranger.Send("/register/email", eve);
        Assert.Equal((429, false), (status, (bool)refusal["success"]!));
        Assert.NotEmpty((string)refusal["error"]!);
        // A used-up allowance stops new accounts only; signing in to an existing one still works.
        Assert.Equal(ann.Id, (await Login(Email, Password)).Id);

        // The two skips bracket the window: at 59 minutes the registration is still refused, at 60
        // it passes.
        Clock.Skip(TimeSpan.FromMinutes(59));
        Assert.Equal(429, await Stranger.StatusOf("/register/email", eve));
        Clock.Skip(TimeSpan.FromMinutes(1));
        await Stranger.SignIn("/register/email", eve);
    }

    [Fact]
    public async Task A_token_dies_at_sign_out_at_its_refresh_and_of_old_age()
    {
        // Three sessions of one account, each to be ended in a different way.
        var (first, second, third) = (
            await Register("Ann"),
            await Login(Email, Password),
            await Login(Email, Password)
        );
        await first.Ask("/logout", "{}");
        // SignIn returns a copy with the new token, so second still holds the old one and can show
        // that the refresh ended it.
        var refreshed = await second.SignIn("/refresh", "{}");
        Assert.Equal([false, false, true, true], await AreSignedIn(first, second, third, refreshed));

        // This ends the session that asks and the refreshed one alike. The login has to come after
        // it, or it would be ended too.
        await third.Ask("/logout-all", "{}");
        var last = await Login(Email, Password);
        Assert.Equal([false, false, true], await AreSignedIn(third, refreshed, last));

        // Nothing else has touched the last session, so only its age can end it.
        Clock.Skip(TimeSpan.FromDays(31));
        Assert.Equal([false], await AreSignedIn(last));
    }

    [Fact]
    public async Task A_mailed_code_resets_the_password_once_and_signs_everybody_out()
    {
        var ann = await Register("Ann");
        var code = await MailedCode();
        // Small letters and surrounding spaces stand for a code typed or pasted carelessly, which
        // must still be accepted.
        var confirmation = new { token = $" {code.ToLowerInvariant()} ", newPassword = NewPassword };

        // A wrong code is tried first to show that it does not use up the real one.
        Assert.Equal(400, await Stranger.StatusOf("/password/reset-confirm", confirmation with { token = "WRONG" }));
        await Stranger.Ask("/password/reset-confirm", confirmation);

        // The same code and password succeeded a moment ago, so the refusal can only come from the
        // code having been used.
        Assert.Equal(400, await Stranger.StatusOf("/password/reset-confirm", confirmation));
        Assert.Equal([false, true], await AreSignedIn(ann, await Login(Email, NewPassword)));
        Assert.Equal(401, await Stranger.StatusOf("/login/email", new { email = Email, password = Password }));
    }

    // A player who clicks twice asks twice, and the server answers both side by side.
    [Fact]
    public async Task Of_requests_made_at_once_the_one_mail_left_holds_the_code_that_works()
    {
        await Register("Ann");
        await Task.WhenAll(
            Enumerable.Range(0, 4).Select(_ => Stranger.Ask("/password/reset-request", new { email = Email }))
        );
        // CodeInTheMail fails unless exactly one mail is left after the four requests. Its code
        // must also be the one the server accepts, so a mail overwritten by an older request would
        // show here.
        var confirmation = new { token = await CodeInTheMail(), newPassword = NewPassword };
        Assert.Equal(200, await Stranger.StatusOf("/password/reset-confirm", confirmation));
        Assert.DoesNotContain(Logged, line => line.StartsWith("Mail failed"));
    }

    [Fact]
    public async Task A_code_expires_and_its_request_does_not_tell_who_has_an_account()
    {
        await Register("Ann");
        var known = await Stranger.Ask("/password/reset-request", new { email = Email });
        var unknown = await Stranger.Ask("/password/reset-request", new { email = "nobody@example.test" });
        // The whole replies are compared as text, since any difference would tell a stranger which
        // addresses have accounts.
        Assert.Equal($"{known}", $"{unknown}");

        var code = await MailedCode();
        // Sixteen minutes is past the life of a code.
        Clock.Skip(TimeSpan.FromMinutes(16));
        Assert.Equal(
            400,
            await Stranger.StatusOf("/password/reset-confirm", new { token = code, newPassword = NewPassword })
        );
    }

    [Fact]
    public async Task Asking_again_voids_no_code_and_an_address_asks_only_so_often_whatever_the_addresses()
    {
        await Register("Ann");
        var first = await MailedCode();
        // This second request sends another code, yet the first must go on working. Otherwise
        // anybody could void a player's code by asking again for the same address.
        await Stranger.Ask("/password/reset-request", new { email = Email });
        Assert.Equal(
            200,
            await Stranger.StatusOf("/password/reset-confirm", new { token = first, newPassword = NewPassword })
        );

        var requests = new List<int>();
        for (var i = 0; i < 12; i++)
            requests.Add(await Stranger.StatusOf("/password/reset-request", new { email = $"user{i}@example.test" }));
        // Two requests were made above, so eight more reach the limit of ten and the last four are
        // refused. Each names a different address, which shows that the sender is counted and not
        // the address asked for.
        Assert.Equal([.. Enumerable.Repeat(200, 8), 429, 429, 429, 429], requests);
        Clock.Skip(TimeSpan.FromHours(1));
        await Stranger.Ask("/password/reset-request", new { email = Email });
    }

    [Fact]
    public async Task A_password_change_needs_the_old_one_and_keeps_only_its_own_device_signed_in()
    {
        var (here, elsewhere) = (await Register("Ann"), await Login(Email, Password));
        var change = new { currentPassword = Password, newPassword = NewPassword };

        // A valid token is not enough: the wrong current password gives 401 and leaves the
        // sessions and the password as they were.
        Assert.Equal(401, await here.StatusOf("/password/change", change with { currentPassword = "a guess" }));
        await here.Ask("/password/change", change);

        // The login with the new password is awaited before the three are checked, so it proves
        // the change as well as adding the third session.
        Assert.Equal([true, false, true], await AreSignedIn(here, elsewhere, await Login(Email, NewPassword)));
    }

    [Fact]
    public async Task A_burst_of_guesses_is_cut_off_for_a_minute_without_locking_others_out()
    {
        await Task.WhenAll(Register("Ann"), Register("Bob"));
        var guesses = await Task.WhenAll(
            Enumerable
                .Range(0, 12)
                .Select(i => Stranger.StatusOf("/login/email", new { email = Email, password = $"guess {i}" }))
        );

        // The guesses run in parallel, so which ones are refused is open; only the totals are
        // fixed, five judged and seven cut off.
        Assert.Equal((5, 7), (guesses.Count(401), guesses.Count(429)));
        // During the cut-off even the right password is refused, or guessing could simply go on.
        // Bob signs in meanwhile, so the block belongs to the account that was guessed at.
        Assert.Equal(429, await Stranger.StatusOf("/login/email", new { email = Email, password = Password }));
        await Login("bob@example.test", Password);
        Clock.Skip(TimeSpan.FromMinutes(1));
        await Login(Email, Password);
    }

    [Fact]
    public async Task A_sender_whose_registrations_keep_failing_is_cut_off_for_a_minute()
    {
        await Register("Ann");

        List<int> probes = [];
        // Every probe has a new device id and Ann's taken name, so each would give 409 if it were
        // judged.
        for (var i = 0; i < 32; i++)
            probes.Add(await Stranger.StatusOf("/register/hwid", new { hwid = $"device {i}", nickname = "Ann" }));
        probes.Add(
            await Stranger.StatusOf(
                "/register/email",
                new
                {
                    email = Email,
                    password = Password,
                    nickname = "Eve",
                }
            )
        );

        // Thirty failures are answered, then the last two device probes and the one by email get
        // 429. The email probe would be a 409 by itself, which shows that both ways of registering
        // share one count.
        Assert.Equal([.. Enumerable.Repeat(409, 30), 429, 429, 429], probes);
        Clock.Skip(TimeSpan.FromMinutes(1));
        await Register("Eve");
    }

    [Fact]
    public async Task Deleting_an_account_leaves_nothing_of_it()
    {
        // Fights, a skin, an item and a reset code give the account rows and a mail that the
        // deletion has to find.
        var ann = await Register("Ann");
        await WinBotFights(ann, 1);
        await ann.Ask("/skins/buy/2", "");
        await ann.Ask("/inventory/random_item");
        await MailedCode();

        await ann.Ask("/profile/delete", "{}");

        Assert.Equal([false], await AreSignedIn(ann));
        Assert.Empty(Directory.GetFiles(Options.MailDirectory));
        // The table names come from the schema, so a table added later is checked without a change
        // here. This works only while Ann is the sole account and no table holds rows of the
        // server's own. ToList runs the counts while the transaction is still open.
        using (var database = Database.Open(Options.DataDirectory))
            Assert.Empty(
                database.Transact(sql =>
                    sql.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'")
                        .Where(table => sql.ExecuteScalar<int>($"SELECT count(*) FROM {table}") > 0)
                        .ToList()
                )
            );
        // The same name and address are free again, but the old id must not be given to the new
        // account.
        Assert.NotEqual(ann.Id, (await Register("Ann")).Id);
    }

    [Fact]
    public async Task No_password_token_or_code_reaches_the_log_or_the_database()
    {
        var ann = await Register("Ann");
        var code = await MailedCode();
        // The body breaks off after the password, and the next request has a new password that is
        // too short. Both take failing paths, where an error message might quote what was sent.
        // Send is used because Ask would fail the test on such a status.
        await ann.Send("/login/email", $$"""{"email": "{{Email}}", "password": "{{Password}}", broken""");
        await ann.Send("/password/reset-confirm", new { token = code, newPassword = "short" });
        // The server is stopped first, so that what it writes and logs while shutting down is
        // searched too.
        await Server.DisposeAsync();

        // Latin1 turns every byte into one character, so plain ASCII text can be found inside
        // binary files without decoding errors.
        var stored = Directory
            .GetFiles(Options.DataDirectory)
            .Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        var everything = string.Concat(stored.Concat(Logged));
        // The address is known to be stored. Finding it proves that the search sees real content,
        // without which the absences below would mean nothing.
        Assert.Contains(Email, everything);
        // The code is looked for with and without its hyphens, as it might be kept in either form.
        Assert.All(
            [Password, ann.Token, code, code.Replace("-", "")],
            secret => Assert.DoesNotContain(secret, everything)
        );
    }

    /// <summary>
    /// Task.WhenAll keeps the order of its tasks, so each answer stands at the place of its caller.
    /// </summary>
    private static async Task<List<bool>> AreSignedIn(params Caller[] callers) =>
        [.. await Task.WhenAll(callers.Select(async caller => await caller.StatusOf("/verify") == 200))];

    private Task<Caller> Login(string email, string password) =>
        Stranger.SignIn("/login/email", new { email, password });

    private async Task<string> MailedCode()
    {
        await Stranger.Ask("/password/reset-request", new { email = Email });
        return await CodeInTheMail();
    }

    /// <summary>
    /// Fails when there is no mail or more than one, and when the mail holds more than one code. A
    /// code is four groups of five word characters joined by hyphens, 23 characters in all.
    /// </summary>
    private async Task<string> CodeInTheMail()
    {
        var mail = await File.ReadAllTextAsync(Assert.Single(Directory.GetFiles(Options.MailDirectory)));
        return Assert.Single(Regex.Matches(mail, @"\w{5}(-\w{5}){3}")).Value;
    }
}
