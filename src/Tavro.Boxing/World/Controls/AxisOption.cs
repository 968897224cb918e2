/*
 * Chooses which of TouchPadMove's virtual axes are registered and driven.
 */
namespace Tavro.Boxing.World.Controls;

public enum AxisOption
{
    Both = 0,
    OnlyHorizontal = 1,
    OnlyVertical = 2,
}
