/*
 * GetInventory calls it after the items are sorted into the caches.
 */
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void InventoryLoadedCallback(List<ItemData> items, EquipmentSlots equipmentSlots);
