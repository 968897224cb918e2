/*
 * Numbers skill kinds apart from the WearType values, since ExtendedItemData.Type may hold either.
 */
namespace Tavro.Protocol.Inventory;

public enum SkillType
{
    Defense = 100,
    Attack = 101,
}
