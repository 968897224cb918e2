/*
 * Kills a server while eight buyers are using it, starts another on the same folder and compares
 * what the clients were told with what was kept. The same token is used with both servers, so the
 * session has to survive as well.
 */
using System.Collections.Concurrent;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Backend;

public static class ServerJourneys
{
    [Journey]
    public static async Task What_was_acknowledged_outlives_a_killed_server(Stage stage)
    {
        var earner = Assert.Single(await ServerProcess.Earners(stage.Folder, count: 1, botFightsWon: 700));
        using var doomed = await ServerProcess.Start(stage.Folder);
        var ann = doomed.Holding(earner);
        var (gold, items) = (await ann.Gold(), (await ann.Items()).Count);

        ConcurrentBag<int> acknowledged = [];
        var buyers = Enumerable
            .Range(0, 8)
            .Select(async _ =>
            {
                while (true)
                {
                    // An id is noted only once its reply has been read, so a purchase cut off by
                    // the kill is not counted as acknowledged.
                    acknowledged.Add((int)(await ann.Ask("/inventory/chests/buy/1", ""))["item"]!["id"]!);
                    if (acknowledged.Count >= 40)
                        doomed.Dispose();
                }
            });
        // The buyers loop without end, so the broken connection is their only way out.
        await Assert.ThrowsAsync<HttpRequestException>(() => Task.WhenAll(buyers));

        using var heir = await ServerProcess.Start(stage.Folder);
        var again = heir.Stranger with { Token = ann.Token };
        var owned = (await again.Items()).Select(item => (int)item!["id"]!).ToHashSet();
        // The server may have stored purchases whose replies were lost, so owning more than was
        // acknowledged is fine, and owning less is not.
        Assert.Superset(acknowledged.ToHashSet(), owned);
        // Gold and items must agree even for those: 43 new items, for example, mean exactly 8600
        // gold less.
        Assert.Equal(gold - 200 * (owned.Count - items), await again.Gold());
        Assert.Equal(0, await heir.Terminate());
    }
}
