namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>A side of the body. Its number is the sign of X on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
