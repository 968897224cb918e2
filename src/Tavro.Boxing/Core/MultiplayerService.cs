using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Sessions;

namespace Tavro.Boxing.Core;

/// <summary>Owns the two connections to the game server.</summary>
public sealed class MultiplayerService : Component
{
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

    protected override void OnDestroy()
    {
        StopWorld();
        StopFight();
        Log.Info("[MultiplayerService] Destroyed!");
    }
}
