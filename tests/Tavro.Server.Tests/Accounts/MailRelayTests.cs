/*
 * Checks that a configured SMTP relay receives the reset mail instead of the mail directory. The
 * test listens on a loopback port, restarts the server with that endpoint as SmtpHost, asks for a
 * reset and then plays the relay's side of the dialogue in ReceiveMail.
 */
using System.Net;
using System.Net.Sockets;

namespace Tavro.Server.Tests.Accounts;

public sealed class MailRelayTests : ServerTest
{
    [Fact]
    public async Task With_a_relay_the_code_is_sent_there_and_left_in_no_file()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports as address and
        // port.
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        relay.Start();
        await Restart(Options with { SmtpHost = $"{relay.LocalEndpoint}" });
        await Register("Ann");

        // The relay greets nobody until ReceiveMail runs below, so this reply must not wait for
        // the mail to be delivered.
        await Stranger.Ask("/password/reset-request", new { email = "ann@example.test" });
        var dialogue = await ReceiveMail(relay).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Contains("RCPT TO:<ann@example.test>", dialogue);
        // Quoted-printable text may break a long line with "=" at its end, which could split the
        // code, so these breaks are joined first.
        Assert.Matches(@"\w{5}(-\w{5}){3}", dialogue.Replace("=\n", ""));
        Assert.False(Directory.Exists(Options.MailDirectory));
    }

    private static async Task<string> ReceiveMail(TcpListener relay)
    {
        using var client = await relay.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        await using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        await writer.WriteLineAsync("220 ready");
        List<string> lines = [];
        while (await reader.ReadLineAsync() is { } line and not ".")
        {
            // DATA is added to the list only after its own answer, so it gets 354 and the lines of
            // the mail after it get none.
            if (!lines.Contains("DATA"))
                await writer.WriteLineAsync(line == "DATA" ? "354 go on" : "250 ok");
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }
}
