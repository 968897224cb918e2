/*
 * Hands one SellItemData to a handler that returns nothing.
 */
using Tavro.Protocol.Shop;

namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void ItemSoldCallback(SellItemData item);
