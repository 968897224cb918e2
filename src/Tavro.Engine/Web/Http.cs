/*
 * Sends GET and POST requests and turns their outcome into an HttpReply. Get and Post go through
 * Start, which runs Send on the thread pool and gives the task to Background.Track. Send shares
 * one lazily made client, whose connections are opened by HostLookup.Connect, and maps the
 * expected exceptions to a reply with a short text.
 */
using System.Text;
using System.Text.Json;

namespace Tavro.Engine.Web;

/// <summary>
/// Requests for the main loop: a flow awaits one, and a routine waits until its task is complete. They never throw;
/// the reply says what went wrong.
/// </summary>
public static class Http
{
    public const float DefaultTimeoutSeconds = 15;
    /// <summary>
    /// 16 × 1,048,576 = 16,777,216 bytes. A longer body makes SendAsync throw an
    /// HttpRequestException, so it ends as a ConnectionError.
    /// </summary>
    private const int MaxReplyBytes = 16 << 20;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                UseCookies = false,
                ConnectCallback = HostLookup.Connect,
            }
        )
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        }
    );

    public static Task<HttpReply> Get(
        string url,
        string? bearer = null,
        float timeoutSeconds = DefaultTimeoutSeconds
    ) => Start(HttpMethod.Get, url, json: null, bearer, timeoutSeconds);

    /// <summary>With null for <paramref name="json"/> there is neither a body nor a content type.</summary>
    public static Task<HttpReply> Post(
        string url,
        string? json,
        string? bearer = null,
        float timeoutSeconds = DefaultTimeoutSeconds
    ) => Start(HttpMethod.Post, url, json, bearer, timeoutSeconds);

    // Even the sending leaves the main thread, because the first request loads the whole HTTP stack.
    private static Task<HttpReply> Start(
        HttpMethod method,
        string url,
        string? json,
        string? bearer,
        float timeoutSeconds
    ) => Background.Track(Task.Run(() => Send(method, url, json, bearer, timeoutSeconds)));

    private static async Task<HttpReply> Send(
        HttpMethod method,
        string url,
        string? json,
        string? bearer,
        float timeoutSeconds
    )
    {
        // One clock for the whole exchange: finding the host, connecting, sending and reading the
        // body share this token.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var request = new HttpRequestMessage(method, url);
            // The initializer replaces the text/plain type that StringContent sets by itself, and
            // leaves out the charset.
            if (json is not null)
                request.Content = new StringContent(json, Encoding.UTF8)
                {
                    Headers = { ContentType = new("application/json") },
                };
            if (bearer is not null)
                request.Headers.Authorization = new("Bearer", bearer);

            // By default SendAsync completes only when the whole body is buffered, so the read
            // below takes it from memory.
            using var response = await Client.Value.SendAsync(request, timeout.Token);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            return response.IsSuccessStatusCode
                ? new HttpReply(HttpResult.Success, body, "")
                : new HttpReply(HttpResult.ProtocolError, body, Describe(response, body));
        }
        catch (OperationCanceledException)
        {
            return Failure("The server did not answer in time");
        }
        catch (HttpRequestException)
        {
            return Failure("Cannot reach the server");
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidOperationException or NotSupportedException)
        {
            // For example, a malformed url throws a UriFormatException, which is a
            // FormatException, and a relative one an InvalidOperationException.
            return Failure("The request is not valid");
        }
    }

    /// <summary>
    /// Also used for an invalid request, so only the text tells that apart from an unreachable
    /// server.
    /// </summary>
    private static HttpReply Failure(string error) => new(HttpResult.ConnectionError, [], error);

    /// <summary>
    /// A 404 whose body is {"error":"no such user"} gives "HTTP/1.1 404 Not Found: no such user";
    /// without a readable error the status line stands alone.
    /// </summary>
    private static string Describe(HttpResponseMessage response, byte[] body)
    {
        var statusLine = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
        return ErrorIn(body) is { } error ? $"{statusLine}: {error}" : statusLine;
    }

    /// <summary>
    /// Yields null for an empty body or one that is not JSON (JsonException), and for a root that
    /// is no object or an "error" that is no string (InvalidOperationException).
    /// </summary>
    private static string? ErrorIn(byte[] body)
    {
        try
        {
            using var reply = JsonDocument.Parse(body);
            return reply.RootElement.TryGetProperty("error", out var error) ? error.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
