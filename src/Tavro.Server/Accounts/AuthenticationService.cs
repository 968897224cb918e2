/*
 * Serves the account routes. Map binds each path to a handler, which Answer or Do wraps as an
 * endpoint that replies in the authentication dialect; a handler refuses by throwing a
 * RefusalException. Attempts that could be guesses run inside the limiter, and passwords are
 * hashed or checked there between short transactions. Registration, sign-in and refresh end in
 * Sessions.Begin, whose result becomes the reply's data. Handlers for a signed-in player reach the
 * account through the request's token.
 */
using System.Net;
using Dapper;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tavro.Protocol;
using Tavro.Protocol.Accounts;
using Tavro.Protocol.Accounts.Requests;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Accounts;

/// <summary>Registration, sign-in and passwords. Hashing a password is slow, so no transaction waits for it.</summary>
internal sealed class AuthenticationService
{
    private readonly Database _database;
    private readonly Sessions _sessions;
    private readonly TimeProvider _time;
    /// <summary>
    /// Shared by the guarded handlers, so a sender's refusals at registration, sign-in and reset
    /// codes add up: after 30 in one window, all of these refuse him until it ends.
    /// </summary>
    private readonly AttemptLimiter _limiter;
    private readonly AddressQuota _newAccounts;
    private readonly Mailer _mailer;
    private readonly PasswordResets _resets;

    public AuthenticationService(Database database, Sessions sessions, ServerOptions options)
    {
        (_database, _sessions, _time) = (database, sessions, options.Time);
        _limiter = new AttemptLimiter(_time);
        _newAccounts = new AddressQuota(options.NewAccountsPerHour, TimeSpan.FromHours(1), _time);
        // The same instance goes to PasswordResets, so the Forget call in Delete reaches the
        // mailer that the resets use.
        _mailer = new Mailer(options);
        _resets = new PasswordResets(database, _mailer, _time);
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/register/email", Answer(RegisterWithEmail));
        routes.MapPost("/register/hwid", Answer(RegisterDevice));
        routes.MapPost("/register/google", Answer(RefuseGoogle));
        routes.MapPost("/login/email", Answer(LoginWithEmail));
        routes.MapPost("/login/hwid", Answer(LoginDevice));
        routes.MapPost("/login/google", Answer(RefuseGoogle));
        // Checking a token and fetching the profile are the same work, so both paths share
        // Describe.
        routes.MapGet("/verify", Answer(Describe));
        routes.MapGet("/profile", Answer(Describe));
        routes.MapPost("/refresh", Answer(Refresh));
        routes.MapPost("/logout", Do(request => AsSender(request, player => Sessions.End(player, request.Token!))));
        routes.MapPost("/logout-all", Do(request => AsSender(request, player => Sessions.EndAll(player))));
        routes.MapPost("/profile/delete", Do(request => AsSender(request, Delete)));
        routes.MapPost("/password/reset-request", Do(RequestReset));
        routes.MapPost("/password/reset-confirm", Do(ConfirmReset));
        routes.MapPost("/password/change", Do(ChangePassword));
    }

    /// <summary>
    /// Success can be set without a test because a handler that fails throws, and then no response
    /// is returned from here.
    /// </summary>
    private static RequestDelegate Answer(Func<ApiRequest, AuthData?> data) =>
        ApiRequest.Endpoint(
            JsonDialect.Authentication,
            request => new AuthResponse { Success = true, Data = data(request) }
        );

    /// <summary>
    /// Adapts a handler that has nothing to report: its reply is a success with null data.
    /// </summary>
    private static RequestDelegate Do(Action<ApiRequest> work) =>
        Answer(request =>
        {
            work(request);
            return null;
        });

    /// <summary>
    /// Throws for every request without reading the body. The return type is there only to fit
    /// Answer.
    /// </summary>
    private static AuthData RefuseGoogle(ApiRequest request) =>
        throw RefusalException.Invalid("This server cannot verify Google accounts. Use an e-mail address instead");

    /// <summary>
    /// Registration stores this hash and LoginDevice finds the account by equality with it, so both
    /// must derive it here. A blank identifier is refused, or devices that send the same blank text
    /// would share one account.
    /// </summary>
    private static string DeviceHash(string hwid) =>
        string.IsNullOrWhiteSpace(hwid)
            ? throw RefusalException.Invalid("The device has no identifier")
            : Secrets.Hash(hwid);

    private AuthData RegisterWithEmail(ApiRequest request)
    {
        var form = request.Body<RegisterEmailRequest>();
        // Comes ahead of Register, so an address refused here uses up neither quota nor an
        // attempt.
        var email = Profiles.CheckedEmail(form.Email);
        return Register(request, form.Nickname, email, form.Password);
    }

    private AuthData RegisterDevice(ApiRequest request)
    {
        var form = request.Body<RegisterHWIDRequest>();
        return Register(request, form.Nickname, deviceHash: DeviceHash(form.Hwid));
    }

    // A refusal tells that an address is taken, so it counts against its sender like a wrong password. An account is
    // counted against its sender's quota before it is opened, or a burst would all be let in, and given back if not.
    private AuthData Register(
        ApiRequest request,
        string nickname,
        string? email = null,
        string? password = null,
        string? deviceHash = null
    )
    {
        // Stays outside the try below, because the catch must give back only a place that was
        // taken.
        if (!_newAccounts.TryTake(request.Sender))
            throw new RefusalException(
                HttpStatusCode.TooManyRequests,
                "Too many new accounts from this address. Try again later"
            );
        try
        {
            // The nickname is part of the subject, so another nickname starts a fresh count of
            // five, while the sender's failures still add up.
            return _limiter.Try(
                request.Sender,
                $"register {email ?? deviceHash} {nickname}",
                () =>
                {
                    // Inside the attempt, so that a refused password counts as a failure, yet
                    // before the transaction opens. A device account has no password and keeps a
                    // null hash.
                    var hash = password is null ? null : Profiles.CheckedPasswordHash(password);
                    return _database.Transact(sql =>
                        _sessions.Begin(Profiles.Create(sql, nickname, _time.GetUtcNow(), email, hash, deviceHash))
                    );
                }
            );
        }
        catch
        {
            // Runs on any exception, not just a refusal, so a database error does not cost the
            // sender a place either.
            _newAccounts.GiveBack(request.Sender);
            throw;
        }
    }

    private AuthData LoginWithEmail(ApiRequest request)
    {
        var form = request.Body<LoginEmailRequest>();
        // The folded address is both the limiter's key and the lookup value, so spellings that
        // fold alike share one count.
        var email = Profiles.Fold(form.Email);
        return _limiter.Try(
            request.Sender,
            $"login {email}",
            () =>
            {
                // An unknown address gives id 0 and a null hash instead of an exception, and goes
                // on to the same password check as a known one.
                var (id, hash) = _database.Transact(sql =>
                    sql.QuerySingleOrDefault<(int, string?)>(
                        "SELECT id, password_hash FROM accounts WHERE email = @email",
                        new { email }
                    )
                );
                var isRight = Secrets.IsPassword(form.Password, hash);
                // The password may have been reset while it was being checked.
                return _database.Transact(sql =>
                    isRight && Profiles.PasswordHashOf(new Player(sql, id)) == hash
                        ? _sessions.Begin(new Player(sql, id))
                        : throw RefusalException.Unauthorised("Wrong e-mail address or password")
                );
            }
        );
    }

    private AuthData LoginDevice(ApiRequest request)
    {
        // The hash is the only credential, and each guess at another device is a new subject. What
        // stops such a sender is therefore the limit on his failures, not the five attempts per
        // subject.
        var hash = DeviceHash(request.Body<LoginHWIDRequest>().Hwid);
        return _limiter.Try(
            request.Sender,
            $"device {hash}",
            () =>
                _database.Transact(sql =>
                    sql.ExecuteScalar<int?>("SELECT id FROM accounts WHERE device_hash = @hash", new { hash }) is { } id
                        ? _sessions.Begin(new Player(sql, id))
                        : throw RefusalException.Unauthorised("This device has no account")
                )
        );
    }

    private AuthData Describe(ApiRequest request) => new() { User = _sessions.Read(request.Token, Profiles.Of) };

    private AuthData Refresh(ApiRequest request) =>
        _sessions.Transact(
            request.Token,
            player =>
            {
                // Ends the presented token in the same transaction that begins its successor, so a
                // refresh replaces a session instead of adding one.
                Sessions.End(player, request.Token!);
                return _sessions.Begin(player);
            }
        );

    private void Delete(Player player)
    {
        // The address must be read before the profile is deleted. An account without one skips the
        // mailer.
        if (Profiles.Of(player).Email is { } email)
            _mailer.Forget(email);
        Profiles.Delete(player);
    }

    private void RequestReset(ApiRequest request)
    {
        var email = Profiles.CheckedEmail(request.Body<PasswordResetRequest>().Email);
        // Count, unlike Try, is not undone by success: a sender may ask five times for one address
        // within a window, and the sixth request is refused.
        _limiter.Count(request.Sender, $"mail {email}");
        _resets.Request(request.Sender, email);
    }

    private void ConfirmReset(ApiRequest request)
    {
        var form = request.Body<PasswordResetConfirmRequest>();
        // The subject is a constant, not the code itself, so guesses at different codes share one
        // count and the sixth in a window is refused. The new password is hashed before Confirm
        // runs, so refusing it counts as a failure too.
        _limiter.Try(
            request.Sender,
            "code",
            () => _resets.Confirm(form.Token, Profiles.CheckedPasswordHash(form.NewPassword))
        );
    }

    /// <summary>Signs every other device out.</summary>
    private void ChangePassword(ApiRequest request)
    {
        // Only reads the id and the old hash, so that the slow work below happens after this
        // transaction has ended.
        var (id, oldHash) = _sessions.Transact(request.Token, player => (player.Id, Profiles.PasswordHashOf(player)));
        var form = request.Body<PasswordChangeRequest>();
        // Covers both passwords: a new one that is refused counts like a wrong current one.
        var newHash = _limiter.Try(
            request.Sender,
            $"change {id}",
            () =>
                Secrets.IsPassword(form.CurrentPassword, oldHash)
                    ? Profiles.CheckedPasswordHash(form.NewPassword)
                    : throw RefusalException.Unauthorised("The current password is wrong")
        );
        // Looks the session up again in a second transaction, which stores the new hash and ends
        // the other sessions together.
        AsSender(
            request,
            player =>
            {
                Profiles.SetPassword(player, newHash, _time.GetUtcNow());
                Sessions.EndAll(player, except: request.Token!);
            }
        );
    }

    private void AsSender(ApiRequest request, Action<Player> work) =>
        _sessions.Transact(
            request.Token,
            player =>
            {
                work(player);
                // Transact expects a result; this one is discarded.
                return true;
            }
        );
}
