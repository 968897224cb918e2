using System.Buffers.Binary;
using System.Text;

namespace Tavro.Boxing.Workshop.Panoramas;

/// <summary>Puts an XMP packet into an encoded picture.</summary>
public static class XmpEmbedding
{
    private const byte MarkerStart = 0xFF;
    private const byte App1 = 0xE1;
    private const byte StartOfScan = 0xDA;

    /// <summary>The signature and the header chunk.</summary>
    private const int PngHeaderBytes = 33;

    private static readonly byte[] XmpIdentifier = Encoding.Latin1.GetBytes(PhotoSphere.XmpNamespace);
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    /// <summary>Replaces the picture's XMP segment, or else adds one after its first segment.</summary>
    public static byte[] IntoJpeg(ReadOnlySpan<byte> jpeg, string packet)
    {
        byte[] body = [.. XmpIdentifier, 0, .. Encoding.Latin1.GetBytes(packet)];
        var afterFirstSegment = 2 + SegmentBytes(jpeg[2..]);
        var old = FindXmpSegment(jpeg) ?? afterFirstSegment..afterFirstSegment;
        return
        [
            .. jpeg[..old.Start],
            MarkerStart,
            App1,
            .. BigEndian((uint)body.Length + 2)[2..],
            .. body,
            .. jpeg[old.End..],
        ];
    }

    public static byte[] IntoPng(ReadOnlySpan<byte> png, string packet)
    {
        // The zeros end the keyword, and say: not compressed, no language, no translated keyword.
        var data = Encoding.Latin1.GetBytes($"XML:com.adobe.xmp\0\0\0\0\0{packet}");
        byte[] chunk = [.. "iTXt"u8, .. data];
        return
        [
            .. png[..PngHeaderBytes],
            .. BigEndian((uint)data.Length),
            .. chunk,
            .. BigEndian(Crc(chunk)),
            .. png[PngHeaderBytes..],
        ];
    }

    private static Range? FindXmpSegment(ReadOnlySpan<byte> jpeg)
    {
        for (var at = 0; at < jpeg.Length - 4 && jpeg[at] == MarkerStart && jpeg[at + 1] != StartOfScan; )
        {
            var end = at + SegmentBytes(jpeg[at..]);
            if (
                jpeg[at + 1] == App1
                && end > at + 4 + XmpIdentifier.Length
                && jpeg[(at + 4)..].StartsWith(XmpIdentifier)
            )
                return at..end;
            at = end;
        }
        return null;
    }

    /// <summary>With its marker. Some markers stand alone.</summary>
    private static int SegmentBytes(ReadOnlySpan<byte> segment) =>
        segment[1] is 0x01 or (>= 0xD0 and <= 0xD9) ? 2 : 2 + BinaryPrimitives.ReadUInt16BigEndian(segment[2..]);

    private static byte[] BigEndian(uint number)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, number);
        return bytes;
    }

    private static uint Crc(byte[] bytes) =>
        ~bytes.Aggregate(uint.MaxValue, (crc, next) => CrcTable[(byte)(crc ^ next)] ^ (crc >> 8));

    private static uint CrcOfByte(uint crc)
    {
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 1 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
