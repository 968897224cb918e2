using System.Text.RegularExpressions;
using Tavro.Boxing.Backend.Accounts;

namespace Tavro.Journeys.Support;

public sealed partial class Player
{
    /// <summary>The password of every account that <see cref="Register"/> opens.</summary>
    public const string Password = "correct horse";

    public static string EmailOf(string nickname) => $"{nickname.ToLowerInvariant()}@example.test";

    /// <summary>Opens an account without going through the form, for a journey that is about something else.</summary>
    public async Task Register(string nickname)
    {
        AuthenticationManager.RegisterWithEmail(EmailOf(nickname), Password, nickname);
        await Until(() => AuthenticationManager.CurrentUserData?.Nickname == nickname);
    }

    /// <summary>The reset code in the mail that the server has left for an address.</summary>
    public string MailedCode(string email)
    {
        var mail = Directory
            .GetFiles(Performance.Act.MailDirectory)
            .Select(File.ReadAllText)
            .Single(text => text.Contains($"To: {email}\n"));
        return Regex.Match(mail, @"^\w{5}(-\w{5})+$", RegexOptions.Multiline).Value;
    }
}
