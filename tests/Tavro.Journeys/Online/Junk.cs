using Tavro.Protocol.Frames;

namespace Tavro.Journeys.Online;

/// <summary>Datagrams that no game or server would send.</summary>
public static class Junk
{
    private const int LongestBytes = 120;

    private static readonly FrameKind[] Kinds = Enum.GetValues<FrameKind>();
    private static readonly PacketType[] Types = Enum.GetValues<PacketType>();

    /// <summary>Every other one begins like a real frame, so that it gets past the first checks. All end anywhere.</summary>
    public static IEnumerable<byte[]> Datagrams(int count, int city)
    {
        var random = new Random(1);
        for (var i = 0; i < count; i++)
        {
            var bytes = new byte[LongestBytes];
            random.NextBytes(bytes);
            if (i % 2 == 0)
                StartOf(Kinds[random.Next(Kinds.Length)], Types[random.Next(Types.Length)], city).CopyTo(bytes);
            yield return bytes[..random.Next(LongestBytes)];
        }
    }

    private static ReadOnlySpan<byte> StartOf(FrameKind kind, PacketType type, int city)
    {
        var frame = new FrameWriter().Begin(kind);
        if (kind == FrameKind.ObjectState)
            return frame.Write(city).Write((byte)1).Write(type).Write(12345).Written;
        return frame.Write(type).Written;
    }
}
