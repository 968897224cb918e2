using Dapper;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Accounts;

/// <summary>Mailed codes that set a new password, once. An account has at most one.</summary>
internal sealed class PasswordResets(Database database, Mailer mailer, TimeProvider time)
{
    private const int LifetimeMinutes = 15;

    // Requests that come at once would otherwise leave the mail of one code and the row of another.
    private readonly Lock _turn = new();

    /// <summary>Does nothing, and says nothing, for an address without an account.</summary>
    public void Request(string email)
    {
        lock (_turn)
            Issue(email);
    }

    /// <summary>Sets the password and signs every device out.</summary>
    public Player Confirm(string code, string passwordHash) =>
        database.Transact(sql =>
        {
            var id = sql.ExecuteScalar<int?>(
                "SELECT account FROM reset_codes WHERE hash = @Hash AND expires > @Now",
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
            Expires = time.GetUtcNow().AddMinutes(LifetimeMinutes).ToUnixTimeSeconds(),
        };
        var isKnown = database.Transact(sql =>
            sql.Execute(
                "REPLACE INTO reset_codes (account, hash, expires) SELECT id, @Hash, @Expires FROM accounts WHERE email = @email",
                row
            ) > 0
        );
        if (isKnown)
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
