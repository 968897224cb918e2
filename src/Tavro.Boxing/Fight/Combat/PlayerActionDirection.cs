namespace Tavro.Boxing.Fight.Combat;

/// <summary>The quadrant that a punch aims at or a guard covers, or the side of a dodge or an uppercut.</summary>
public enum PlayerActionDirection : byte
{
    LeftBottom = 0,
    LeftTop = 1,
    RightTop = 2,
    RightBottom = 3,
    Left = 4,
    Right = 5,
    None = 99,
}
