namespace Tavro.Boxing.Online.Spectating;

/// <summary>The figures of one street ring.</summary>
public sealed record ArenaBoxersData(int ArenaIndex)
{
    public List<ArenaBoxer> Boxers { get; } = [];
}
