using System.Data;
using System.Net.Mail;
using System.Text.RegularExpressions;
using Dapper;
using Tavro.Protocol.Accounts;
using Tavro.Protocol.Economy;
using Tavro.Server.Hosting;
using Tavro.Server.Inventory;
using Tavro.Server.Storage;
using Tavro.Server.Text;

namespace Tavro.Server.Accounts;

/// <summary>The accounts themselves, and what their names, addresses and passwords may be.</summary>
internal static partial class Profiles
{
    private const int MinPasswordLength = 6;
    private const int MaxPasswordLength = 128;
    private const int MaxEmailLength = 254;

    /// <summary>The names that the game shows for the server and for players without an account, as they look.</summary>
    private static readonly string[] ReservedNicknames = ["system", "guest"];

    [GeneratedRegex(@"^[\p{L}\p{N}_][\p{L}\p{M}\p{N}_ .'-]{0,15}\z")]
    private static partial Regex Nickname { get; }

    /// <summary>The form in which an address is compared.</summary>
    public static string Fold(string text) => text.Trim().ToLowerInvariant();

    public static string CheckedEmail(string typed)
    {
        var email = Fold(typed);
        return
            email.Length <= MaxEmailLength
            && !email.Any(char.IsControl)
            && MailAddress.TryCreate(email, out var parsed)
            && parsed.Address == email
            ? email
            : throw RefusalException.Invalid("That is not a valid e-mail address");
    }

    public static string CheckedPasswordHash(string password) =>
        password.Length is >= MinPasswordLength and <= MaxPasswordLength
            ? Secrets.HashPassword(password)
            : throw RefusalException.Invalid($"A password needs {MinPasswordLength} to {MaxPasswordLength} characters");

    /// <summary>
    /// Opens an account with all that a new player owns. Characters that show nothing leave the nickname; marks may
    /// follow its letters, as some scripts and keyboards write them.
    /// </summary>
    public static Player Create(
        IDbConnection sql,
        string typedNickname,
        DateTimeOffset now,
        string? email = null,
        string? passwordHash = null,
        string? deviceHash = null
    )
    {
        var nickname = Invisibles.Drop(typedNickname).Trim();
        var skeleton = Lookalikes.Skeleton(nickname);
        if (!Nickname.IsMatch(nickname) || skeleton == "")
            throw RefusalException.Invalid("A nickname is up to 16 letters, digits, spaces, dashes or dots");
        var row = new
        {
            Nickname = nickname,
            Folded = skeleton,
            email,
            passwordHash,
            deviceHash,
            Now = now.UtcDateTime.ToString("O"),
            Catalogue.StartingGold,
            Catalogue.StartingGems,
            Catalogue.StartingEnergy,
            Catalogue.StartingRating,
        };
        if (IsTaken("SELECT 1 FROM accounts WHERE email = @email"))
            throw RefusalException.Conflict("This e-mail address is already registered");
        if (IsTaken("SELECT 1 FROM accounts WHERE device_hash = @deviceHash"))
            throw RefusalException.Conflict("This device is already registered");
        // Nor may a name pass for another player's.
        if (ReservedNicknames.Contains(skeleton) || IsTaken("SELECT 1 FROM accounts WHERE folded_nickname = @Folded"))
            throw RefusalException.Conflict("This nickname is taken");

        var player = new Player(
            sql,
            sql.ExecuteScalar<int>(
                """
                INSERT INTO accounts (nickname, folded_nickname, email, password_hash, device_hash, created, updated,
                                      gold, gems, energy, rating)
                VALUES (@Nickname, @Folded, @email, @passwordHash, @deviceHash, @Now, @Now,
                        @StartingGold, @StartingGems, @StartingEnergy, @StartingRating)
                RETURNING id
                """,
                row
            )
        );
        Locker.Furnish(player);
        return player;

        bool IsTaken(string query) => sql.ExecuteScalar<bool>(query, row);
    }

    public static AuthUserData Of(Player player) =>
        player.Single<AuthUserData>(
            "SELECT id, email, nickname, created AS CreatedAt, updated AS UpdatedAt FROM accounts WHERE id = @Account"
        );

    public static string? PasswordHashOf(Player player) =>
        player.Query<string?>("SELECT password_hash FROM accounts WHERE id = @Account").SingleOrDefault();

    /// <summary>Also voids the reset codes that are still out.</summary>
    public static void SetPassword(Player player, string hash, DateTimeOffset now) =>
        player.Execute(
            """
            UPDATE accounts SET password_hash = @hash, updated = @Now WHERE id = @Account;
            DELETE FROM mailed_codes WHERE account = @Account;
            """,
            new { hash, Now = now.UtcDateTime.ToString("O") }
        );

    /// <summary>The schema takes everything that the account had along with it.</summary>
    public static void Delete(Player player) => player.Execute("DELETE FROM accounts WHERE id = @Account");
}
