namespace Tavro.Engine.Input;

/// <summary>A named value, usually from -1 to 1, that an on-screen control feeds.</summary>
public sealed class VirtualAxis
{
    public float Value { get; set; }
}
