namespace Tavro.Boxing.Menus.Inventory;

/// <summary>How far the inventory's last load has come.</summary>
public enum ListingState
{
    Loading,
    Loaded,
    Unreachable,
}
