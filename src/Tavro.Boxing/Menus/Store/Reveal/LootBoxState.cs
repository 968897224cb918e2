/*
 * Decides what the next tap on the reveal screen does.
 */
namespace Tavro.Boxing.Menus.Store.Reveal;

public enum LootBoxState
{
    Starting,
    Opening,
    Ending,
    Waiting,
}
