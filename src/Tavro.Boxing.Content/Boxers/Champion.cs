using Tavro.Boxing.Content.Boxers.Anatomy;
using Tavro.Boxing.Content.Boxers.Kit;

namespace Tavro.Boxing.Content.Boxers;

/// <summary>One of the boxers that a player can be. His id is also his skin's, and his place in the list.</summary>
public sealed record Champion
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Nickname { get; init; }
    public required Country Country { get; init; }

    /// <summary>Wins, losses and draws, then knockouts.</summary>
    public required string Record { get; init; }

    public required string Biography { get; init; }
    public required ChampionBars Bars { get; init; }
    public required Looks Looks { get; init; }
    public required Outfit Outfit { get; init; }

    /// <summary>What he wears against somebody who has picked him too.</summary>
    public required Outfit SpareOutfit { get; init; }
}
