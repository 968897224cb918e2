namespace Tavro.Engine.Interface;

/// <summary>The way an image fills as its amount grows.</summary>
public enum Fill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
