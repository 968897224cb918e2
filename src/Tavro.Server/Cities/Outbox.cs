using System.Diagnostics;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// The frames of a city on their way to one player, gathered until his lane sweeps them out: those of one length go in
/// one message, which the system cuts into datagrams again. In a crowd he hears several frames between two sweeps, so
/// that what he is sent costs the machine a few messages where it cost one a frame; in a bent city they wait for each
/// other a little longer, so that more go in each. Any thread may add to it. A frame that has waited too long since it
/// reached the server is dropped as it goes, and one that finds it full is dropped at once: its lane is then far behind,
/// and the frame is counted late, so that the city bends.
/// </summary>
internal sealed class Outbox(Session to, City city, OutboxLane lane)
{
    /// <summary>About a twentieth of a second of a crowd's frames, and a sweep's at far more than the server can serve.</summary>
    public const int MostFrames = 128;

    /// <summary>The most bytes that it may hold.</summary>
    public const int MostBytes = MostFrames * Switchboard.LargestFrameBytes;

    private readonly Lock _gate = new();
    private byte[] _bytes = new byte[1024];
    private Entry[] _entries = new Entry[16];
    private int _count;
    private int _used;
    private int _dropped;
    private bool _isPending;
    private long _since;

    public Session Session => to;

    /// <summary>Takes a copy of the frame, which is only lent.</summary>
    /// <param name="arrivedAt">The stopwatch's timestamp when its datagram reached the server.</param>
    public void Add(ReadOnlySpan<byte> frame, long arrivedAt)
    {
        bool isNew;
        lock (_gate)
        {
            if (_count == MostFrames || frame.Length > Switchboard.LargestFrameBytes)
            {
                _dropped++;
                return;
            }
            if (_used + frame.Length > _bytes.Length)
                Array.Resize(ref _bytes, Math.Min(MostBytes, 2 * Math.Max(_bytes.Length, _used + frame.Length)));
            if (_count == _entries.Length)
                Array.Resize(ref _entries, 2 * _count);
            if (_count == 0)
                _since = Stopwatch.GetTimestamp();
            frame.CopyTo(_bytes.AsSpan(_used));
            _entries[_count++] = new Entry(_used, frame.Length, arrivedAt);
            _used += frame.Length;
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
    /// <see cref="MostBytes"/>, and tells its city how many frames went and how late. Its lane's thread alone.
    /// </summary>
    public void Flush(SegmentedBatch batch, in RelayTiming timing)
    {
        var (relayed, late, longLate) = (0, 0, 0);
        lock (_gate)
        {
            _isPending = false;
            // Timed as it is moved, not as the sweep began: a goodbye waits for its player's frames by their age.
            var now = Stopwatch.GetTimestamp();
            // Those of one length together, each length in the order that its frames came.
            var entries = _entries.AsSpan(0, _count);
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
                    if (waited <= timing.StaleTicks)
                        entries[first + sent++] = entries[end];
                    end++;
                }
                for (var start = first; start < first + sent; start += SegmentedBatch.MostSegments)
                {
                    var segments = Math.Min(SegmentedBatch.MostSegments, first + sent - start);
                    var room = batch.Add(to.Address, length, segments);
                    for (var i = 0; i < segments; i++)
                        _bytes.AsSpan(entries[start + i].Offset, length).CopyTo(room[(i * length)..]);
                }
                first = end;
            }
            relayed = _count + _dropped;
            (late, longLate) = (late + _dropped, longLate + _dropped);
            (_count, _used, _dropped) = (0, 0, 0);
        }
        if (relayed > 0)
            city.CountRelayed(relayed, late, longLate);
    }

    /// <param name="ArrivedAt">The stopwatch's timestamp when the frame's datagram reached the server.</param>
    private readonly record struct Entry(int Offset, int Length, long ArrivedAt);
}
