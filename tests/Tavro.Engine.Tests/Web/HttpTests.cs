/*
 * Runs Http requests against a CannedServer and checks how replies and failures turn into a
 * result, a text and an error message. Statuses outside success give a protocol error, and
 * requests without any reply give a connection error.
 */
using Tavro.Engine.Web;

namespace Tavro.Engine.Tests.Web;

public sealed class HttpTests : EngineTest
{
    /// <summary>
    /// The error field is added to the status line only when it is a string: the number 7 and the
    /// HTML body leave the status line alone, and the body is still handed over as text.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "text", HttpResult.Success, "")]
    [InlineData(
        "402 Payment Required",
        """{"error":"no gold"}""",
        HttpResult.ProtocolError,
        "HTTP/1.1 402 Payment Required: no gold"
    )]
    [InlineData("502 Bad Gateway", "<html>", HttpResult.ProtocolError, "HTTP/1.1 502 Bad Gateway")]
    [InlineData("400 Bad Request", """{"error":7}""", HttpResult.ProtocolError, "HTTP/1.1 400 Bad Request")]
    public void An_error_is_the_status_line_and_what_the_reply_says(
        string status,
        string body,
        HttpResult result,
        string error
    )
    {
        using var server = new CannedServer(status, body);
        var reply = Finish(Http.Post(server.Url, "{}", bearer: ""));
        Assert.Equal((result, body, error), (reply.Result, reply.Text, reply.Error));
    }

    [Fact]
    public void Silence_a_closed_port_and_a_bad_address_are_connection_errors()
    {
        var server = new CannedServer();
        var silence = Finish(Http.Get(server.Url, timeoutSeconds: 0.2f));
        // Disposed only after the silent request, so that the same address then serves as the
        // closed port.
        server.Dispose();

        Assert.Contains("in time", silence.Error);
        Assert.All(
            [silence, Finish(Http.Get(server.Url)), Finish(Http.Get("no address"))],
            reply => Assert.Equal(HttpResult.ConnectionError, reply.Result)
        );
    }
}
