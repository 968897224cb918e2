namespace Tavro.Engine.Graphics.Materials;

public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is above a half, absent elsewhere: fences, leaves.</summary>
    Cutout,
    Alpha,

    /// <summary>Adds its light to what lies behind: beams, glows.</summary>
    Additive,
}
