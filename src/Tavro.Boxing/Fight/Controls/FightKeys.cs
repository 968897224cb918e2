using Tavro.Engine.Input;

namespace Tavro.Boxing.Fight.Controls;

/// <summary>The desktop's key bindings. The mouse buttons always punch, with the hand of their side.</summary>
public sealed record FightKeys
{
    public required Key DodgeLeft { get; init; }
    public required Key DodgeRight { get; init; }
    public required Key Block { get; init; }
    public required Key BlockSecond { get; init; }

    /// <summary>Held to make a punch a hook.</summary>
    public required Key Power { get; init; }

    /// <summary>Held to make a punch an uppercut.</summary>
    public required Key Uppercut { get; init; }

    public required Key SuperAttack_1 { get; init; }
    public required Key SuperAttack_2 { get; init; }
    public required Key SuperAttack_3 { get; init; }
}
