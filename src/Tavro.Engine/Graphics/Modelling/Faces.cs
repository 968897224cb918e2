namespace Tavro.Engine.Graphics.Modelling;

/// <summary>The sides of a box. The front faces -Z, like a panel.</summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Front = 16,
    Back = 32,
    Sides = Left | Right | Front | Back,

    /// <summary>What shows of a box that stands on the ground.</summary>
    Standing = Sides | Top,

    /// <summary>What shows of a box that is fixed to a wall behind it.</summary>
    Mounted = All & ~Back,
    All = Standing | Bottom,
}
