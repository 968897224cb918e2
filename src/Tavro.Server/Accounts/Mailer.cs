using System.Net.Mail;
using Tavro.Server.Storage;

namespace Tavro.Server.Accounts;

/// <summary>Sends mail through the relay or, without one, leaves it as a file. A failure is only logged.</summary>
internal sealed class Mailer(ServerOptions options)
{
    private const int SmtpPort = 25;

    public void Send(string to, string subject, string text)
    {
        if (options.SmtpHost is { } host)
            // In the background, or the reply's delay would tell that the address has an account.
            _ = Task.Run(() => Attempt(() => Relay(new Uri($"smtp://{host}"), to, subject, text)));
        else
            Attempt(() => Leave(to, subject, text));
    }

    /// <summary>Removes the files that were left for an address.</summary>
    public void Forget(string address) =>
        Attempt(() =>
        {
            if (Directory.Exists(options.MailDirectory))
                foreach (var file in Directory.GetFiles(options.MailDirectory, $"*-{TagOf(address)}-*.txt"))
                    File.Delete(file);
        });

    private static string TagOf(string address) => Secrets.Hash(address)[..12];

    private static void Relay(Uri relay, string to, string subject, string text)
    {
        using var client = new SmtpClient(relay.Host, relay.Port > 0 ? relay.Port : SmtpPort);
        client.Send($"Tavro Boxing <no-reply@{relay.Host}>", to, subject, text);
    }

    private void Leave(string to, string subject, string text)
    {
        // An older code is void, so its mail would only mislead.
        Forget(to);
        Directory.CreateDirectory(options.MailDirectory);
        var name = $"{options.Time.GetUtcNow():yyyyMMdd-HHmmss}-{TagOf(to)}-reset.txt";
        PrivateFile.Write(Path.Combine(options.MailDirectory, name), $"To: {to}\nSubject: {subject}\n\n{text}\n");
    }

    private void Attempt(Action delivery)
    {
        try
        {
            delivery();
        }
        catch (Exception exception)
            when (exception is SmtpException or FormatException or IOException or UnauthorizedAccessException)
        {
            options.LogError($"Mail failed: {exception.Message}");
        }
    }
}
