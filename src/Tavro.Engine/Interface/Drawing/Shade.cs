namespace Tavro.Engine.Interface.Drawing;

/// <summary>The way a plate's first colour runs into its second.</summary>
public enum Shade
{
    Down,
    Across,
    Outwards,
}
