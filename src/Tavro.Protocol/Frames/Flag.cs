namespace Tavro.Protocol.Frames;

/// <summary>A yes or no as one byte of a frame. Unlike a bool, it is safe with any byte that a peer sends.</summary>
public readonly record struct Flag(byte Value)
{
    /// <summary>For the fields in which only 1 means yes.</summary>
    public bool IsOne => Value == 1;

    public static implicit operator Flag(bool value) => new(value ? (byte)1 : (byte)0);

    public static implicit operator bool(Flag flag) => flag.Value != 0;
}
