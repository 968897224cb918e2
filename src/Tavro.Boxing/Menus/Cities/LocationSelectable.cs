using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Cities;

/// <summary>A city's button.</summary>
public abstract class LocationSelectable : ChangeableButton
{
    /// <summary>The city's world index.</summary>
    public required int LocationID { get; init; }
}
