/*
 * Numbers the rarities 0 to 4 by position, so inserting one renumbers those after it.
 */
namespace Tavro.Protocol.Inventory;

public enum ItemRarity
{
    Common,
    Rare,
    Special,
    Professional,
    Legendary,
}
