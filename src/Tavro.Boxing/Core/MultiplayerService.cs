using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Sessions;

namespace Tavro.Boxing.Core;

/// <summary>
/// Owns the two connections to the game server, and tells the player once in a run when the city's connection cannot
/// reach it.
/// </summary>
public sealed class MultiplayerService : Component
{
    private bool _hasToldOfNoServer;

    public UDP World { get; } = new(UDPServerType.World);
    public UDP Fight { get; } = new(UDPServerType.Fight);

    public void StartUDP()
    {
        Log.Info("[MultiplayerService] StartUDP");
        StartWorld();
        StartFight();
    }

    public void StopUDP()
    {
        Log.Info("[MultiplayerService] StopUDP");
        StopWorld();
        StopFight();
    }

    public void StartWorld() => World.StartUDP();

    public void StopWorld() => World.StopUDP();

    public void StartFight() => Fight.StartUDP();

    public void StopFight() => Fight.StopUDP();

    protected override void OnCreate() => Log.Info("[MultiplayerService] Created!");

    protected override void OnStart() => TimeSync.Init(this);

    // The connections go on trying meanwhile, and the computer can be fought without them.
    protected override void OnUpdate()
    {
        if (_hasToldOfNoServer || !World.CannotReachServer || DIContainer.TryGetService<InterfaceService>() is null)
            return;
        _hasToldOfNoServer = true;
        Log.Info("[MultiplayerService] The player is told that the server cannot be reached");
        ExeptionPopup.Tell(PageNotice.UnreachableTitle, PageNotice.UnreachableMessage);
    }

    protected override void OnDestroy()
    {
        StopWorld();
        StopFight();
        Log.Info("[MultiplayerService] Destroyed!");
    }
}
