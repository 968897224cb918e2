namespace Tavro.Launcher;

/// <summary>The kind of machine that the game behaves as.</summary>
public enum Platform
{
    Desktop,

    /// <summary>Touch controls and phone layouts; the mouse acts as a finger.</summary>
    Phone,
}
