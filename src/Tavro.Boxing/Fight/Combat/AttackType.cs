/*
 * Sorts punches by weight, numbered explicitly because AttackActionData casts them to bytes.
 */
namespace Tavro.Boxing.Fight.Combat;

public enum AttackType : byte
{
    Light = 0,
    Heavy = 1,
    Special = 2,
}
