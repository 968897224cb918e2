using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Support;

/// <summary>
/// Marks a static method as a journey. One that takes a <see cref="Player"/> is played in the seat described here; one
/// that takes a <see cref="Stage"/> seats its players itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public class JourneyAttribute : Attribute
{
    public string? Scene { get; init; } = new Seat().Scene;
    public bool Phone { get; init; }
    public string? Window { get; init; }
    public bool FirstStart { get; init; }
    public bool RealTime { get; init; }

    /// <summary>Whether the server gives away any item, any number of times.</summary>
    public bool DevServer { get; init; }

    /// <summary>For a journey that only poses things for pictures, and so is left out when nothing is drawn.</summary>
    public bool PicturesOnly { get; init; }

    public Seat Seat =>
        new()
        {
            Scene = Scene,
            Phone = Phone,
            Window = Window,
            FirstStart = FirstStart,
            RealTime = RealTime,
        };
}
