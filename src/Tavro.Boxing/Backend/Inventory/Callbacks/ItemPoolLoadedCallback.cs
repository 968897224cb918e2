/*
 * LoadRequiredData's request calls it once the new pool is in place.
 */
namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void ItemPoolLoadedCallback();
