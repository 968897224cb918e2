using System.Text.RegularExpressions;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Journeys.Support.Players;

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

    /// <summary>Ticks every box and fills every field on the screen as that player would, and presses Enter.</summary>
    public async Task FillInTheForm(string nickname)
    {
        var handles = Handles;
        foreach (var (_, point) in handles.Where(found => found.Handle.Get<Toggle>() is { IsOn: false }))
            await ClickAt(point);
        foreach (var (handle, point) in handles)
        {
            if (handle.OrNull()?.Get<TextField>() is not { } field)
                continue;
            await ClickAt(point);
            await Retype(
                field.IsMasked ? Password
                : field.Placeholder.Text == "E-mail" ? EmailOf(nickname)
                : nickname
            );
        }
        if (UserInterface.Current.Focused is not null)
            await Press(Key.Enter);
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
