using System.Diagnostics;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// The frames of a city on their way to one player, gathered until his lane sweeps them out: those of one length go in
/// one message, which the system cuts into datagrams again. In a crowd he hears several frames between two sweeps, so
/// that what he is sent costs the machine a few messages where it cost one a frame; in a bent city they wait for each
/// other a little longer, so that more go in each. Any thread may add to it. A frame that has waited too long since it
/// reached the server is dropped as it goes, one that is late goes only to him if he stood near enough to its sender, and
/// one that finds it full is dropped at once: its lane is then far behind, and the frame is counted late, so that the
/// city bends.
/// </summary>
internal sealed class Outbox(Session to, City city, OutboxLane lane)
{
    /// <summary>About a twentieth of a second of a crowd's frames, and a sweep's at far more than the server can serve.</summary>
    public const int MostFrames = 128;

    /// <summary>The most bytes that it may hold.</summary>
    public const int MostBytes = MostFrames * Switchboard.LargestFrameBytes;

    private readonly Lock _gate = new();

    /// <summary>What the players' frames are added to; a flush swaps it for the spare, and sends it outside the lock.</summary>
    private Pile _filling = new();

    private Pile _spare = new();
    private int _dropped;
    private bool _isPending;
    private long _since;

    public Session Session => to;

    /// <summary>Takes a copy of the frame, which is only lent.</summary>
    /// <param name="arrivedAt">The stopwatch's timestamp when its datagram reached the server.</param>
    /// <param name="metres">How far from its sender he stood: if it waits here until it is late, only the nearer get it.</param>
    public void Add(ReadOnlySpan<byte> frame, long arrivedAt, float metres = 0)
    {
        bool isNew;
        lock (_gate)
        {
            if (_filling.Count == MostFrames || frame.Length > Switchboard.LargestFrameBytes)
            {
                _dropped++;
                return;
            }
            if (_filling.Count == 0)
                _since = Stopwatch.GetTimestamp();
            _filling.Add(frame, arrivedAt, metres);
            (isNew, _isPending) = (!_isPending, true);
        }
        if (isNew)
            lane.Queue(this);
    }

    /// <summary>
    /// Whether what it holds is to go in this sweep: at once, unless its city is bent and the first of it came too
    /// lately. Its lane's thread alone.
    /// </summary>
    /// <param name="now">The stopwatch's timestamp of the sweep.</param>
    public bool IsDue(long now, in RelayTiming timing) =>
        !city.IsBent || now - Volatile.Read(ref _since) >= timing.BentGatherTicks;

    /// <summary>
    /// Moves what it holds into the batch, which must have room for <see cref="MostFrames"/> messages of
    /// <see cref="MostBytes"/>, and tells its city how many frames went and how late. Its lane's thread alone. The
    /// players' frames go on being added meanwhile, to the other pile.
    /// </summary>
    public void Flush(SegmentedBatch batch, in RelayTiming timing)
    {
        var (pile, dropped) = (_spare, 0);
        lock (_gate)
        {
            (_filling, pile, _isPending, dropped, _dropped) = (pile, _filling, false, _dropped, 0);
        }
        var (relayed, late, longLate) = (pile.Count + dropped, dropped, dropped);
        // Timed as it is moved, not as the sweep began: a goodbye waits for its player's frames by their age.
        var now = Stopwatch.GetTimestamp();
        // Those of one length together, each length in the order that its frames came.
        var entries = pile.Entries.AsSpan(0, pile.Count);
        for (var i = 1; i < entries.Length; i++)
        for (var j = i; j > 0 && entries[j - 1].Length > entries[j].Length; j--)
            (entries[j - 1], entries[j]) = (entries[j], entries[j - 1]);
        for (var first = 0; first < entries.Length; )
        {
            var (length, end, sent) = (entries[first].Length, first, 0);
            while (end < entries.Length && entries[end].Length == length)
            {
                var waited = now - entries[end].ArrivedAt;
                late += waited > timing.LateTicks ? 1 : 0;
                longLate += waited > timing.LongLateTicks ? 1 : 0;
                // A lane that has fallen behind catches up as a queue does, the nearest still getting every frame.
                if (waited <= timing.StaleTicks && entries[end].Metres <= timing.ReachAfter(waited))
                    entries[first + sent++] = entries[end];
                end++;
            }
            for (var start = first; start < first + sent; start += SegmentedBatch.MostSegments)
            {
                var segments = Math.Min(SegmentedBatch.MostSegments, first + sent - start);
                var room = batch.Add(to.Address, length, segments);
                for (var i = 0; i < segments; i++)
                    pile.Bytes.AsSpan(entries[start + i].Offset, length).CopyTo(room[(i * length)..]);
            }
            first = end;
        }
        pile.Clear();
        _spare = pile;
        if (relayed > 0)
            city.CountRelayed(relayed, late, longLate);
    }

    /// <summary>
    /// Frames in the order that they came, their bytes one after another. Its arrays live as long as the player and grow
    /// with the crowd around him, so they are kept where the collector neither moves nor ages them: a crowd's piles,
    /// growing in the young generations, made each of their collections copy tens of megabytes, and stopped the
    /// relay for up to 19 ms.
    /// </summary>
    private sealed class Pile
    {
        public byte[] Bytes = Grown<byte>([], 1024);
        public Entry[] Entries = Grown<Entry>([], 16);
        public int Count;
        private int _used;

        public void Add(ReadOnlySpan<byte> frame, long arrivedAt, float metres)
        {
            if (_used + frame.Length > Bytes.Length)
                Bytes = Grown(Bytes, Math.Min(MostBytes, 2 * Math.Max(Bytes.Length, _used + frame.Length)));
            if (Count == Entries.Length)
                Entries = Grown(Entries, 2 * Count);
            frame.CopyTo(Bytes.AsSpan(_used));
            Entries[Count++] = new Entry(_used, frame.Length, arrivedAt, metres);
            _used += frame.Length;
        }

        public void Clear() => (Count, _used) = (0, 0);

        /// <summary>A copy of the array with room for that many, on the heap of pinned arrays.</summary>
        private static T[] Grown<T>(T[] array, int length)
            where T : unmanaged
        {
            var grown = GC.AllocateUninitializedArray<T>(length, pinned: true);
            array.CopyTo(grown, 0);
            return grown;
        }
    }

    /// <param name="ArrivedAt">The stopwatch's timestamp when the frame's datagram reached the server.</param>
    /// <param name="Metres">How far from the frame's sender the player stood.</param>
    private readonly record struct Entry(int Offset, int Length, long ArrivedAt, float Metres);
}
