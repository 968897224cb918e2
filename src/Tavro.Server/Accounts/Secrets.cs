using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Tavro.Server.Accounts;

/// <summary>Makes tokens and codes, and the hashes that are stored in place of any secret.</summary>
internal static class Secrets
{
    private const int TokenBytes = 32;

    // A code may be copied by eye, so it has no letters that look like digits. Twenty of these hold 98 bits.
    private const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int CodeGroups = 4;
    private const int CodeGroupLength = 5;

    private static readonly PasswordHasher<string> Hasher = new();
    private static readonly Lazy<string> DecoyHash = new(() => HashPassword(NewToken()));

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));

    public static string NewCode() =>
        string.Join(
            '-',
            Enumerable.Range(0, CodeGroups).Select(_ => RandomNumberGenerator.GetString(CodeAlphabet, CodeGroupLength))
        );

    /// <summary>For secrets that are too random to be guessed, and so need no slow hash.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Forgives case, dashes and spaces.</summary>
    public static string HashCode(string code) =>
        Hash(string.Concat(code.Where(char.IsLetterOrDigit)).ToUpperInvariant());

    public static string HashPassword(string password) => Hasher.HashPassword("", password);

    /// <summary>Takes as long without a hash as with one, so that the time does not tell who has an account.</summary>
    public static bool IsPassword(string password, string? hash) =>
        Hasher.VerifyHashedPassword("", hash ?? DecoyHash.Value, password) != PasswordVerificationResult.Failed;
}
