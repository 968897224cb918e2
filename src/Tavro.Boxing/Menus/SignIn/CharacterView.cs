using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The card of a boxer that a new player can be.</summary>
public sealed class CharacterView : BasicSelection
{
    public required int CharacterID { get; init; }
}
