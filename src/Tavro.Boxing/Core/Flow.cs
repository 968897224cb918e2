namespace Tavro.Boxing.Core;

internal static class Flow
{
    /// <summary>Runs a flow, and logs its failure after a prefix. What it had done by then is not undone.</summary>
    public static async Task Reporting(string errorPrefix, Func<Task> flow)
    {
        try
        {
            await flow();
        }
        catch (Exception exception)
        {
            Log.Error($"{errorPrefix}{exception.Message}\n{exception.StackTrace}");
        }
    }
}
