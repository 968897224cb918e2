/*
 * Describes a handler that receives a Consumables value and returns nothing.
 */
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void ConsumablesUpdatedCallback(Consumables consumables);
