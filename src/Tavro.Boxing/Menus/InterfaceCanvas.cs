using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus;

/// <summary>The root of one layout of the menus.</summary>
public sealed class InterfaceCanvas : Component
{
    /// <summary>They are built active, so that each is created, and later torn down, whether or not it is ever opened.</summary>
    public required IReadOnlyList<Page> Pages { get; init; }
}
