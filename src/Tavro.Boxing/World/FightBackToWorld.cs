/*
 * Ends the current fight and puts the player back in a city. Back clears the match number, tells
 * the server, shows the result camera, stops and deinitialises the fight, and then picks one of
 * two ways home. A fight in a loaded arena travels to the previous city, while a street ring only
 * moves the avatar to the spawn point of the world he is in.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Online;
using Tavro.Boxing.World.Avatar;

namespace Tavro.Boxing.World;

/// <summary>Takes the player from a fight, finished or not, back to the city.</summary>
public sealed class FightBackToWorld : Component
{
    public void Init() => Back();

    public void Back()
    {
        // Cleared before SignalLeaving sends its frame, so that the frame names no match. It is
        // cleared even when no fight is found.
        NetworkPacket.FightMatch = -1;
        if (Find.ByTag("FightSystemManager")?.Get<FightSystemManager>() is not { } fight)
        {
            Log.Warning("[FightBackToWorld] FightSystemManager object not found!");
            return;
        }

        // Comes before Stop, which deactivates the player's object that holds the packet.
        SignalLeaving(fight);
        FightCameraManager.Instance?.SwitchCamera(FightCameraType.Result);
        Stop(fight);
        fight.Deinit();
        // The container lets go of the manager, but the local reference is still read below to
        // choose the way back.
        DIContainer.Deinitialize<FightSystemManager>();
        (fight.ShouldLoadArena ? ReturnFromArena() : ReturnFromStreetRing()).Forget();
    }

    // Any frame with no match in its room field tells the server that the player has left.
    private static void SignalLeaving(FightSystemManager fight)
    {
        if (fight.PlayerObj.OrNull()?.GetInChildren<NetworkPacket>() is not { IsSending: true } packet)
            return;
        Log.Info("[FightBackToWorld] Отправляем сигнал выхода из боевой комнаты через NetworkPacket");
        packet.SendFight();
    }

    private static void Stop(FightSystemManager fight)
    {
        if (!fight.PlayerObj.Exists())
            return;
        fight.FightFinishController.IsStartFinished = true;
        fight.PlayerObj.SetActive(false);
        fight.EnemyObj?.SetActive(false);
        fight.SetTimerState(false);
        if (fight.ShouldLoadArena)
            fight.EndCombatPhase();
    }

    private static async Task ReturnFromArena()
    {
        // Waits only until the city's load has started, so the city may not be ready afterwards.
        await (await DIContainer.GetService<WorldManager>()).LoadPreviousCity();
        await DIContainer.GetService<InterfaceService>();
    }

    private static async Task ReturnFromStreetRing()
    {
        await DIContainer.GetService<InterfaceService>();
        // Without a spawn point the avatar stays where he is.
        if ((await DIContainer.GetService<WorldManager>()).GetWorldSpawnPoint() is not { } spawnPoint)
        {
            Log.Error("[FightBackToWorld] WorldSpawnPoint не найден");
            return;
        }

        var avatar = await DIContainer.GetService<PlayerSystemManager>();
        Log.Info("[FightBackToWorld] телепорт на спавн при выходе с арены");
        avatar.EnterAt(spawnPoint);
    }
}
