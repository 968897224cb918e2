/*
 * Signs devices in and out, and turns a bearer token back into its account. Begin hands out the
 * raw token and stores its hash with an expiry, so a later lookup hashes what the client sends and
 * compares. Transact and Read look the token up on the same connection as the work they then run,
 * and throw when it yields no account.
 */
using System.Data;
using Dapper;
using Tavro.Protocol.Accounts;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Accounts;

/// <summary>The bearer tokens of signed-in devices.</summary>
internal sealed class Sessions(Database database, TimeProvider time)
{
    /// <summary>
    /// Counted from Begin; using a token does not extend it.
    /// </summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    /// <summary>
    /// Unix seconds, the unit of the expires column. A token whose expiry equals this second is
    /// already out: Find wants a later one, and Begin deletes it.
    /// </summary>
    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public static void End(Player player, string token) =>
        player.Execute("DELETE FROM tokens WHERE hash = @Hash", new { Hash = Secrets.Hash(token) });

    /// <summary>
    /// Takes the raw token that stays signed in, not its hash.
    /// </summary>
    public static void EndAll(Player player, string except = "") =>
        player.Execute(
            "DELETE FROM tokens WHERE account = @Account AND hash <> @Hash",
            new { Hash = Secrets.Hash(except) }
        );

    /// <summary>The account that a token proves, or null if it is missing, unknown or expired.</summary>
    public Account? Find(string? token) => database.Read(sql => Find(sql, token));

    /// <summary>Works on a token's account in one transaction, or refuses the request.</summary>
    public T Transact<T>(string? token, Func<Player, T> work) =>
        database.Transact(sql =>
            Find(sql, token) is { } account
                ? work(new Player(sql, account.Id))
                : throw RefusalException.Unauthorised("You are not signed in")
        );

    /// <summary>Reads a token's account, beside other requests, or refuses the request.</summary>
    public T Read<T>(string? token, Func<Player, T> work) =>
        database.Read(sql =>
            Find(sql, token) is { } account
                ? work(new Player(sql, account.Id))
                : throw RefusalException.Unauthorised("You are not signed in")
        );

    public AuthData Begin(Player player)
    {
        // Computed once, so that row and reply agree, though the row drops the fraction of a
        // second.
        var (token, expiry) = (Secrets.NewToken(), time.GetUtcNow() + Lifetime);
        player.Execute(
            """
            DELETE FROM tokens WHERE account = @Account AND expires <= @Now;
            INSERT INTO tokens (hash, account, expires) VALUES (@Hash, @Account, @Expires);
            """,
            new
            {
                Now,
                Hash = Secrets.Hash(token),
                Expires = expiry.ToUnixTimeSeconds(),
            }
        );
        return new AuthData
        {
            User = Profiles.Of(player),
            Token = token,
            ExpiresAt = expiry.UtcDateTime.ToString("O"),
        };
    }

    /// <summary>
    /// Without a matching row Dapper gives the default tuple, (0, null), so the nickname's null
    /// check tells a miss from an account.
    /// </summary>
    private Account? Find(IDbConnection sql, string? token) =>
        sql.QuerySingleOrDefault<(int Id, string? Nickname)>(
            "SELECT id, nickname FROM tokens JOIN accounts ON id = account WHERE hash = @Hash AND expires > @Now",
            new { Hash = Secrets.Hash(token ?? ""), Now }
        )
            is (var id, { } nickname)
            ? new Account(id, nickname)
            : null;
}
