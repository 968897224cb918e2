/*
 * Finds the journeys in this assembly and runs the named ones undrawn for check or drawn into a
 * folder for tour, or else performs a single act.
 */
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Stages;

var journeys = Journey.AllIn(typeof(Journey).Assembly);
return args switch
{
    ["check", .. var names] => await Runner.Run(Journey.Named(journeys, names), new Showing(Draws: false)),
    ["tour", var folder, .. var names] => await Runner.Run(
        Journey.Named(journeys, names),
        new Showing(Draws: true, Path.GetFullPath(folder))
    ),
    [Act.Command, var act] => Act.Parse(act).Perform(),
    _ => throw new ArgumentException("Usage: check [JOURNEY…] | tour DIR [JOURNEY…]"),
};
