namespace Tavro.Boxing.Workshop;

/// <summary>A scene of the workshop, by the name that starts it.</summary>
public sealed record DevelopmentScene(string Name, Icons Icon, string Summary, Func<IEnumerable<Part>> Build)
{
    public Action[] Preparations { get; init; } = [];
}
