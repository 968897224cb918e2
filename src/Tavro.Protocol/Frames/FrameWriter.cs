namespace Tavro.Protocol.Frames;

/// <summary>Builds one frame after another in the same buffer. One thread at a time may use it.</summary>
public sealed class FrameWriter(int capacity = 256)
{
    private byte[] _buffer = new byte[capacity];
    private int _length;

    /// <summary>The frame so far, valid until the next one begins.</summary>
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, _length);

    public FrameWriter Begin<T>(T header)
        where T : unmanaged
    {
        _length = 0;
        return Write(header);
    }

    public FrameWriter Write<T>(T value)
        where T : unmanaged
    {
        BVByteUnsafe.Serialize(ref _buffer, ref _length, value);
        return this;
    }

    public FrameWriter WriteBytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(_buffer.AsSpan(_length));
        _length += bytes.Length;
        return this;
    }

    public FrameWriter Write(string text)
    {
        BVByteUnsafe.SerializeString(ref _buffer, ref _length, text);
        return this;
    }
}
