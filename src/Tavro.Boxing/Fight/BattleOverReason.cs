/*
 * Lists what can end a fight; None is -1, so a default value reads as KO.
 */
namespace Tavro.Boxing.Fight;

public enum BattleOverReason
{
    None = -1,
    KO = 0,
    TKO = 1,
    Timer = 2,
}
