/*
 * Groups directions by relying on the quadrants being numbered 0 to 3, below Left, Right and None.
 * Those three are in no half, so "not top" does not mean "bottom".
 */
using static Tavro.Boxing.Fight.Combat.PlayerActionDirection;

namespace Tavro.Boxing.Fight.Combat;

/// <summary>The halves that the four quadrants fall into.</summary>
public static class Directions
{
    extension(PlayerActionDirection direction)
    {
        public bool IsQuadrant => direction <= RightBottom;
        public bool IsTopQuadrant => direction is LeftTop or RightTop;
        public bool IsBottomQuadrant => direction is LeftBottom or RightBottom;
        public bool IsLeftQuadrant => direction is LeftBottom or LeftTop;
    }
}
