using Tavro.Boxing.Fight.Animation;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Spectating;

/// <summary>Keeps the latest animation of each fighter in each street ring, until the main thread takes it.</summary>
public sealed class NetworkArenaAnimationReceiver : Component
{
    private readonly Lock _lock = new();
    private readonly Dictionary<int, RoomData> _rooms = [];

    /// <summary>Runs on a worker thread.</summary>
    public void OnReceive(UDP udp, byte[] bytes)
    {
        var frame = new FrameReader(bytes);
        if (udp.IsWorld || frame.Kind != FrameKind.ObjectState)
            return;
        var header = frame.Read<ObjectHeader>();
        if (header is not { Type: PacketType.FighterAnimation, Room: >= 0 and < Countdown.FirstArenaRoom })
            return;

        var pose = frame.Read<SpectatorPose>();
        if (Numbers.AreSound(pose.Stance) && Enum.IsDefined((PlayerAnimationsEnum)pose.AnimationHash))
            Store(header, pose);
    }

    /// <summary>Offers each animation that has not been shown yet. The fighter with the smaller owner hash is number 0.</summary>
    /// <param name="tryShow">Is given the ring and the fighter's number, and says whether his figure was there.</param>
    public void OfferNewAnimations(Func<int, int, PlayerData, bool> tryShow)
    {
        lock (_lock)
        {
            foreach (var (ring, room) in _rooms)
            {
                var players = room.Players;
                var isSwapped = players is [var first, var second] && second.ID < first.ID;
                for (var i = 0; i < players.Count; i++)
                    if (players[i].IsNewAnimation && tryShow(ring, isSwapped ? 1 - i : i, players[i]))
                        players[i] = players[i] with { IsNewAnimation = false };
            }
        }
    }

    /// <summary>Makes room for the next two fighters of that ring.</summary>
    public void ForgetRing(int ring)
    {
        lock (_lock)
            _rooms.Remove(ring);
    }

    protected override void OnStart() => UDP.ReceivedEvent += OnReceive;

    protected override void OnDestroy() => UDP.ReceivedEvent -= OnReceive;

    private void Store(ObjectHeader header, SpectatorPose pose)
    {
        var latest = new PlayerData(header.Owner, pose, header.Time, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        lock (_lock)
        {
            if (!_rooms.TryGetValue(header.Room, out var room))
                room = _rooms[header.Room] = new RoomData([]);
            var players = room.Players;
            var index = players.FindIndex(player => player.ID == header.Owner);
            if (index >= 0 && header.Time > players[index].PacketTime)
                players[index] = latest;
            else if (index < 0 && header.Time > 0 && players.Count < 2)
                players.Add(latest);
        }
    }

    /// <param name="ID">The fighter's owner hash.</param>
    /// <param name="TimerReceived">Unix time in milliseconds.</param>
    public readonly record struct PlayerData(
        int ID,
        SpectatorPose Pose,
        long PacketTime,
        long TimerReceived,
        bool IsNewAnimation = true
    );

    /// <summary>The fighters of one ring, of whom there are at most two.</summary>
    private sealed record RoomData(List<PlayerData> Players);
}
