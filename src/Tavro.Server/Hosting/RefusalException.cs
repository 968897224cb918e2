using System.Net;

namespace Tavro.Server.Hosting;

/// <summary>Ends a request with an error that its sender may read, and undoes its transaction.</summary>
internal sealed class RefusalException(HttpStatusCode status, string error) : Exception(error)
{
    public HttpStatusCode Status => status;

    public static RefusalException Invalid(string error) => new(HttpStatusCode.BadRequest, error);

    public static RefusalException Unauthorised(string error) => new(HttpStatusCode.Unauthorized, error);

    public static RefusalException Unknown(string thing) => new(HttpStatusCode.NotFound, $"There is no such {thing}");

    public static RefusalException Conflict(string error) => new(HttpStatusCode.Conflict, error);
}
