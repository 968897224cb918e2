namespace Tavro.Engine.Web;

public enum HttpResult
{
    Success,

    /// <summary>No whole reply came, or none in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}
