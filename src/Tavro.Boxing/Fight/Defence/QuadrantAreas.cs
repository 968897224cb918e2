using Tavro.Boxing.Fight.Combat;

namespace Tavro.Boxing.Fight.Defence;

/// <summary>The four parts of an overlay that light up with the guarded quadrant.</summary>
public sealed record QuadrantAreas(
    SceneObject LeftTop,
    SceneObject RightTop,
    SceneObject LeftBottom,
    SceneObject RightBottom
)
{
    /// <summary>Any direction but a quadrant hides all four.</summary>
    public void ShowOnly(PlayerActionDirection quadrant)
    {
        LeftTop.SetActive(quadrant == PlayerActionDirection.LeftTop);
        RightTop.SetActive(quadrant == PlayerActionDirection.RightTop);
        LeftBottom.SetActive(quadrant == PlayerActionDirection.LeftBottom);
        RightBottom.SetActive(quadrant == PlayerActionDirection.RightBottom);
    }
}
