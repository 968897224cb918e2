/*
 * Runs a list of journeys in parallel, prints a line for those that pass and the reason for those
 * that fail, and returns an exit code. Run shares the journeys out among lanes, and Try turns an
 * exception into false so that one failure does not stop the rest.
 */
using System.Diagnostics;

namespace Tavro.Journeys.Support;

/// <summary>Runs journeys side by side and says how each went.</summary>
public static class Runner
{
    public static async Task<int> Run(List<Journey> journeys, Showing showing)
    {
        journeys = journeys.FindAll(journey => showing.Draws || !journey.Marking.PicturesOnly);
        // Shared by the lanes, hence the interlocked increment.
        var failed = 0;
        // Half the processors, but at least two lanes: 8 processors give 4, and 1 gives 2.
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) };
        await Parallel.ForEachAsync(
            journeys,
            lanes,
            async (journey, _) =>
            {
                var watch = Stopwatch.StartNew();
                if (await Try(journey, showing))
                    Console.WriteLine($"ok   {journey.Name} ({watch.Elapsed.TotalSeconds:F0} s)");
                else
                    Interlocked.Increment(ref failed);
            }
        );
        Console.WriteLine($"Journeys: {journeys.Count - failed} passed, {failed} failed");
        // An empty list counts as failure, so a name that matches no journey does not pass
        // unnoticed.
        return failed == 0 && journeys.Count > 0 ? 0 : 1;
    }

    public static async Task<bool> Try(Journey journey, Showing showing)
    {
        try
        {
            await journey.Run(showing);
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine(
                $"FAIL {journey.Name}\n{(exception is JourneyException ? exception.Message : exception)}"
            );
            return false;
        }
    }
}
