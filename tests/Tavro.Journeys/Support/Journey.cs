/*
 * Finds the marked methods of an assembly, picks them by name and runs them. AllIn builds the list
 * by reflection, Named narrows it, and Run opens a fresh stage for one journey, plays it there and
 * then checks the server's log. Failure shows as an exception out of Run.
 */
using System.Reflection;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Support;

/// <summary>A method marked with <see cref="JourneyAttribute"/>.</summary>
public sealed record Journey(MethodInfo Method, JourneyAttribute Marking)
{
    public string Name => $"{Method.DeclaringType!.Name}.{Method.Name}";

    /// <summary>
    /// Only public static methods are found. The sort is by class name alone, so methods of one
    /// class keep the order that reflection gives.
    /// </summary>
    public static List<Journey> AllIn(Assembly assembly) =>
        [
            .. from type in assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
            let marking = method.GetCustomAttribute<JourneyAttribute>()
            where marking is not null
            orderby type.Name
            select new Journey(method, marking),
        ];

    /// <summary>The journeys whose class or method begins with one of the names; all of them for no name.</summary>
    public static List<Journey> Named(List<Journey> journeys, string[] names) =>
        names.Length == 0 ? journeys : journeys.FindAll(journey => names.Any(journey.AnswersTo));

    public async Task Run(Showing showing)
    {
        await using var stage = await Stage.Open(showing, Marking.DevServer);
        // A sole parameter of exactly type Stage means that the method seats its own players; any
        // other signature is played in the marked seat.
        if (Method.GetParameters() is [{ ParameterType: var type }] && type == typeof(Stage))
            await Method.CreateDelegate<Func<Stage, Task>>()(stage);
        else
            await stage.Play(Method, Marking.Seat);
        // Even a script that finished fails here if the server logged an error; only the first is
        // reported.
        if (stage.Server.Errors.FirstOrDefault() is { } error)
            throw new JourneyException($"The server logged an error: {error}");
    }

    private bool AnswersTo(string name) =>
        Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)
        || Method.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);
}
