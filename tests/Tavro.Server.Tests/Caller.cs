using System.Text.Json;
using System.Text.Json.Nodes;
using Tavro.Protocol;

namespace Tavro.Server.Tests;

/// <summary>
/// Speaks to the HTTP services in plain JSON, without the records that the server uses, so that a wrong key shows.
/// </summary>
public sealed record Caller(ServerPorts Ports, string Token = "", int Id = 0)
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly string[] AuthPaths = ["/register", "/log", "/verify", "/profile", "/refresh", "/password"];

    public string Host { get; init; } = "127.0.0.1";

    /// <summary>A GET without a body, else a POST. A string is sent as it is, anything else as JSON.</summary>
    public async Task<(int Status, JsonNode Json)> Send(string path, object? body = null)
    {
        var port = AuthPaths.Any(path.StartsWith) ? Ports.Auth : Ports.Database;
        using var request = new HttpRequestMessage(
            body is null ? HttpMethod.Get : HttpMethod.Post,
            $"http://{Host}:{port}{path}"
        );
        if (body is not null)
            request.Content = new StringContent(
                body as string ?? JsonSerializer.Serialize(body),
                null,
                "application/json"
            );
        if (Token != "")
            request.Headers.Authorization = new("Bearer", Token);
        using var response = await Client.SendAsync(request);
        return ((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public async Task<int> StatusOf(string path, object? body = null) => (await Send(path, body)).Status;

    /// <summary>The reply to a request that must succeed.</summary>
    public async Task<JsonNode> Ask(string path, object? body = null)
    {
        var (status, json) = await Send(path, body);
        if (status != 200)
            Assert.Fail($"{path} answered {status}: {json}");
        return json;
    }

    public async Task<Caller> SignIn(string path, object body)
    {
        var data = (await Ask(path, body))["data"]!;
        return this with { Token = (string)data["token"]!, Id = (int)data["user"]!["id"]! };
    }

    public async Task<int> Gold() => (int)(await Ask("/inventory/resources"))["gold"]!;

    public async Task<JsonArray> Items() => (await Ask("/inventory")).AsArray();

    public async Task<int> StartBotFight() => (int)(await Ask("/aifight/start", ""))["data"]!["fightId"]!;

    public async Task WinBotFights(int count)
    {
        for (var i = 0; i < count; i++)
            await Ask("/aifight/finish", new { fightId = await StartBotFight(), result = "WIN" });
    }
}
