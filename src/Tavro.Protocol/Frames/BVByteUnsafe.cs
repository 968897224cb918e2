using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavro.Protocol.Frames;

/// <summary>Copies plain values to and from datagrams as they lie in memory: little-endian and unaligned.</summary>
public static class BVByteUnsafe
{
    /// <summary>Throws if the value does not fit.</summary>
    public static void Serialize<T>(ref byte[] buffer, ref int index, T value)
        where T : unmanaged
    {
        MemoryMarshal.Write(buffer.AsSpan(index), in value);
        index += Unsafe.SizeOf<T>();
    }

    /// <summary>Throws if the datagram ends before the value does.</summary>
    public static T Deserialize<T>(ReadOnlySpan<byte> buffer, ref int index)
        where T : unmanaged
    {
        var size = Unsafe.SizeOf<T>();
        if (buffer.Length - index < size)
            throw new EndOfStreamException($"{buffer.Length} bytes hold no {typeof(T).Name} at index {index}.");

        var bytes = buffer.Slice(index, size);
        index += size;
        return typeof(T) == typeof(bool) ? Unsafe.BitCast<bool, T>(bytes[0] != 0) : MemoryMarshal.Read<T>(bytes);
    }

    /// <summary>Writes the UTF-8 byte count and then the bytes. A buffer that is too short is replaced.</summary>
    public static void SerializeString(ref byte[] buffer, ref int index, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var count = Encoding.UTF8.GetByteCount(value);
        if (buffer.Length < index + sizeof(int) + count)
            Array.Resize(ref buffer, index + sizeof(int) + count);
        Serialize(ref buffer, ref index, count);
        index += Encoding.UTF8.GetBytes(value, buffer.AsSpan(index));
    }

    public static string DeserializeString(ReadOnlySpan<byte> buffer, ref int index)
    {
        if (buffer.Length - index < sizeof(int))
            throw new InvalidOperationException("Buffer too small to read string length.");

        var count = Deserialize<int>(buffer, ref index);
        if (count < 0 || count > buffer.Length - index)
        {
            throw new InvalidOperationException(
                $"Buffer too small to read string data. ({BitConverter.ToString(buffer.ToArray())}) "
                    + $"Buffer size={buffer.Length}, index={index}, expected length={count}"
            );
        }

        var text = Encoding.UTF8.GetString(buffer.Slice(index, count));
        index += count;
        return text;
    }
}
