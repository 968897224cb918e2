using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Tavro.Protocol;

namespace Tavro.Server.Hosting;

/// <summary>A request that has arrived whole. Asking for a part that is missing or malformed refuses it.</summary>
internal sealed class ApiRequest(HttpContext context, string body, JsonDialect dialect)
{
    public string? Token => context.BearerToken();

    /// <summary>Whom the limits count this request against: its address, or for IPv6 the /64 that it comes from.</summary>
    public string Sender => context.Connection.RemoteIpAddress is { } address ? $"{Network.Of(address)}" : "";

    /// <summary>Makes an endpoint of a function from a request to the record that answers it.</summary>
    public static RequestDelegate Endpoint(JsonDialect dialect, Func<ApiRequest, object> answer) =>
        async context =>
        {
            using var reader = new StreamReader(context.Request.Body);
            var body = await reader.ReadToEndAsync(context.RequestAborted);
            var request = new ApiRequest(context, body, dialect);
            // A garbled request must do nothing, even where its body would not be looked at.
            if (body != "")
                request.Body<JsonElement>();
            var reply = Encoding.UTF8.GetBytes(dialect.Write(answer(request)));
            context.Response.ContentType = "application/json; charset=utf-8";
            context.Response.ContentLength = reply.Length;
            await context.Response.Body.WriteAsync(reply, context.RequestAborted);
        };

    public T Body<T>()
    {
        try
        {
            return dialect.Read<T>(body);
        }
        catch (JsonException)
        {
            throw RefusalException.Invalid("The request is not the JSON that was expected");
        }
    }

    /// <summary>A whole number from the path or the query.</summary>
    public int Number(string name) =>
        int.TryParse(
            $"{context.Request.RouteValues[name] ?? context.Request.Query[name]}",
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : throw RefusalException.Invalid($"{name} must be a whole number");
}
