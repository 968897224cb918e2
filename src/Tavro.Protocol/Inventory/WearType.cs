/*
 * Numbers the kinds of wear from 1, so an unset 0 matches none.
 */
namespace Tavro.Protocol.Inventory;

public enum WearType
{
    Gloves = 1,
    Shorts = 2,
    Shoes = 3,
}
