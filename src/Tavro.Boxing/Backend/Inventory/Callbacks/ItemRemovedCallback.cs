/*
 * Names the item by its id alone, without its data.
 */
namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void ItemRemovedCallback(int itemId);
