using System.Text;

namespace Tavro.Engine.Web;

/// <summary>How a request ended. <paramref name="Error"/> is empty when it succeeded.</summary>
public sealed record HttpReply(HttpResult Result, byte[] Bytes, string Error)
{
    public bool IsSuccess => Result == HttpResult.Success;
    public string Text => field ??= Encoding.UTF8.GetString(Bytes);
}
