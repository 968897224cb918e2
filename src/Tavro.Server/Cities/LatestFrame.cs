using System.Buffers.Binary;

namespace Tavro.Server.Cities;

/// <summary>A copy of the latest frame of one kind, in a buffer of its own. Its owner's gate guards it.</summary>
internal sealed class LatestFrame
{
    private const int TimeOffset = 14;

    private readonly byte[] _bytes = new byte[256];
    private int _length;

    public bool IsEmpty => _length == 0;

    /// <summary>The sender's time stamp, which games use to drop what is not newer.</summary>
    public long Time { get; private set; } = long.MinValue;

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, _length);

    /// <summary>Whether it holds a frame that says the same as this one, past their headers.</summary>
    public bool Says(ReadOnlySpan<byte> frame, int headerBytes) =>
        !IsEmpty && Bytes[headerBytes..].SequenceEqual(frame[headerBytes..]);

    public void Keep(ReadOnlySpan<byte> frame)
    {
        frame.CopyTo(_bytes);
        _length = frame.Length;
        Time = BinaryPrimitives.ReadInt64LittleEndian(frame[TimeOffset..]);
    }

    public void Clear() => (_length, Time) = (0, long.MinValue);
}
