using Tavro.Benchmarks.Support;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Stages;

if (args is [Act.Command, var act])
    return Act.Parse(act).Perform();

// One at a time, so that each has the machine to itself.
var allRan = true;
foreach (var journey in Journey.AllIn(typeof(Figure).Assembly))
    if (journey.Marking is BenchmarkAttribute benchmark && benchmark.Reports(args))
        allRan &= await Runner.Try(journey, new Showing(benchmark.Draws));
return allRan ? 0 : 1;
