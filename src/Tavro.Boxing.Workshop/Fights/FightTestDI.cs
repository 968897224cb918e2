/*
 * Fetches the fight system from the service container, copies this component's settings onto it
 * and starts it. OnStart launches the work without waiting for it, so the fight begins once the
 * service has arrived.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Starts a fight in a scene of its own, without the rest of the game.</summary>
public sealed class FightTestDI : Component
{
    public required ServiceRegistry ServiceRegistry { get; init; }
    public required SceneObject ParentComponentInitPostion { get; init; }
    public bool IsMobile { get; init; }
    public FightMode FightMode { get; init; }
    public bool ShouldPlayIntro { get; init; }
    public bool IsInitArena { get; init; }

    protected override void OnStart() => StartFight().Forget();

    private async Task StartFight()
    {
        // Must come before GetService, which resolves from the registry given here.
        DIContainer.Initialize(ServiceRegistry);
        var fight = await DIContainer.GetService<FightSystemManager>();
        fight.IsMobilePlatform = IsMobile;
        fight.FightMode = FightMode;
        fight.ShouldPlayIntro = ShouldPlayIntro;
        fight.ShouldLoadArena = IsInitArena;
        fight.Object.SetPlacement(ParentComponentInitPostion.Position, ParentComponentInitPostion.Rotation);
        // Comes last, so that the mode, intro, arena and placement are set before the fight
        // initialises.
        fight.Init();
    }
}
