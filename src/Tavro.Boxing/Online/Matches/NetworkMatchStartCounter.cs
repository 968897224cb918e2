using Tavro.Boxing.Core;
using Tavro.Boxing.World.Avatar;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Matches;

/// <summary>Shows the server's countdown to a street fight, and at its end takes the player's avatar away.</summary>
[WireName("_Scripts.Network.City.Network.NetworkMatchStartCounter")]
public sealed class NetworkMatchStartCounter : NetworkEventPacket
{
    private Countdown? _last;

    /// <summary>Raised on the main thread when the countdown reaches 0, with the room id and the counter.</summary>
    public static event Action<int, int>? ReadyToFightEvent;

    public MatchStartCounterUI? MatchStartUI { get; init; }

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var countdown = payload.Read<Countdown>();
        OnMainThread(() => Show(countdown));
    }

    private void Show(Countdown countdown)
    {
        if (countdown == _last)
            return;
        _last = countdown;
        Log.Info($"[NetworkMatchStartCounter] {countdown.Counter} {countdown.Room}");
        MatchStartUI?.ShowCounter(countdown.Counter);
        if (countdown.Counter != 0)
            return;
        ReadyToFightEvent?.Invoke(countdown.Room, countdown.Counter);
        DIContainer.Deinitialize<PlayerSystemManager>();
    }
}
