using System.Net;
using Dapper;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Accounts;

/// <summary>
/// Mailed codes that set a new password, once. Asking again leaves the codes already out valid, so that nobody who
/// knows an address can void its owner's code, and an account has only a few out at a time.
/// </summary>
internal sealed class PasswordResets(Database database, Mailer mailer, TimeProvider time)
{
    private const int LifetimeMinutes = 15;

    /// <summary>The codes an account may have out at once; asking for more sends no more mail until one expires.</summary>
    private const int MostCodesOut = 3;

    /// <summary>The requests one address may make in an hour, whatever the e-mail addresses that they name.</summary>
    private const int RequestsPerAddressPerHour = 10;

    private readonly AddressQuota _requests = new(RequestsPerAddressPerHour, TimeSpan.FromHours(1), time);

    // Requests that come at once would otherwise both see room for one more code.
    private readonly Lock _turn = new();

    /// <summary>Does nothing, and says nothing, for an address without an account.</summary>
    public void Request(string sender, string email)
    {
        if (!_requests.TryTake(sender))
            throw new RefusalException(
                HttpStatusCode.TooManyRequests,
                "Too many reset requests from this address. Try again later"
            );
        lock (_turn)
            Issue(email);
    }

    /// <summary>Sets the password and signs every device out.</summary>
    public Player Confirm(string code, string passwordHash) =>
        database.Transact(sql =>
        {
            var id = sql.ExecuteScalar<int?>(
                "SELECT account FROM mailed_codes WHERE hash = @Hash AND expires > @Now",
                new { Hash = Secrets.HashCode(code), Now = time.GetUtcNow().ToUnixTimeSeconds() }
            );
            var player = new Player(sql, id ?? throw RefusalException.Invalid("The code is wrong or has expired"));
            Profiles.SetPassword(player, passwordHash, time.GetUtcNow());
            Sessions.EndAll(player);
            return player;
        });

    private void Issue(string email)
    {
        var code = Secrets.NewCode();
        var row = new
        {
            email,
            Hash = Secrets.HashCode(code),
            Now = time.GetUtcNow().ToUnixTimeSeconds(),
            Expires = time.GetUtcNow().AddMinutes(LifetimeMinutes).ToUnixTimeSeconds(),
            MostCodesOut,
        };
        var isIssued = database.Transact(sql =>
        {
            sql.Execute("DELETE FROM mailed_codes WHERE expires <= @Now", row);
            return sql.Execute(
                    """
                    INSERT INTO mailed_codes (hash, account, expires)
                    SELECT @Hash, id, @Expires FROM accounts
                    WHERE email = @email
                      AND (SELECT count(*) FROM mailed_codes WHERE account = accounts.id) < @MostCodesOut
                    """,
                    row
                ) > 0;
        });
        if (isIssued)
            mailer.Send(
                email,
                "Your Tavro Boxing reset code",
                $"""
                Enter this code in the game within {LifetimeMinutes} minutes to choose a new password:

                {code}

                If you did not ask for it, ignore this mail.
                """
            );
    }
}
