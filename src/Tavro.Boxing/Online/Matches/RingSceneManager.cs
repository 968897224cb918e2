/*
 * Turns the end of a countdown into the start of a fight. The event handler stores the room and
 * raises a flag, and the next update consumes them.
 */
using Tavro.Boxing.Core;
using Tavro.Protocol.Cities;

namespace Tavro.Boxing.Online.Matches;

/// <summary>Starts the street fight when its countdown has run out.</summary>
public sealed class RingSceneManager : Component
{
    private bool _isNeedToLoad;
    private int _currentRoomID;

    protected override void OnCreate() => NetworkMatchStartCounter.ReadyToFightEvent += OnReadyToFight;

    protected override void OnUpdate()
    {
        if (!_isNeedToLoad)
            return;
        _isNeedToLoad = false;
        // A room id of Countdown.FirstArenaRoom or above clears the flag but starts nothing here.
        if (_currentRoomID < Countdown.FirstArenaRoom)
            GameManager.Instance?.ActivateFight();
    }

    protected override void OnDestroy() => NetworkMatchStartCounter.ReadyToFightEvent -= OnReadyToFight;

    private void OnReadyToFight(int roomId, int counter) => (_currentRoomID, _isNeedToLoad) = (roomId, true);
}
