using System.Runtime.CompilerServices;

namespace Tavro.Protocol.Frames;

/// <summary>Reads the fields of one datagram in order.</summary>
public ref struct FrameReader(ReadOnlySpan<byte> datagram)
{
    private readonly ReadOnlySpan<byte> _datagram = datagram;
    private int _index;

    /// <summary>The first byte. An empty datagram has none, which is a read error.</summary>
    public readonly FrameKind Kind => new FrameReader(_datagram).Read<FrameKind>();

    public readonly ReadOnlySpan<byte> Whole => _datagram;

    /// <summary>What has not been read yet.</summary>
    public readonly ReadOnlySpan<byte> Rest => _datagram[_index..];

    public T Read<T>()
        where T : unmanaged => BVByteUnsafe.Deserialize<T>(_datagram, ref _index);

    public bool TryRead<T>(out T value)
        where T : unmanaged
    {
        var fits = Rest.Length >= Unsafe.SizeOf<T>();
        value = fits ? Read<T>() : default;
        return fits;
    }

    public string ReadString() => BVByteUnsafe.DeserializeString(_datagram, ref _index);
}
