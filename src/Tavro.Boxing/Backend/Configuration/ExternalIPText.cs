/*
 * Asks the configured echo service once, on start, and writes the trimmed reply into the label.
 * With an empty address no request is made, and a failed request is only logged, so the label
 * keeps its text.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Web;

namespace Tavro.Boxing.Backend.Configuration;

/// <summary>Shows the device's public address, if an echo service is set.</summary>
public sealed class ExternalIPText : Component
{
    public required Label Text { get; init; }

    protected override void OnStart()
    {
        if (NetworkConfigManager.Config.ExternalIpApiUrl is { Length: > 0 } url)
            StartRoutine(Download(url));
    }

    private IEnumerable<Wait> Download(string url)
    {
        var request = Http.Get(url);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.IsSuccess)
            Text.Text = request.Result.Text.Trim();
        else
            Log.Error($"[ExternalIPText] {request.Result.Error}");
    }
}
