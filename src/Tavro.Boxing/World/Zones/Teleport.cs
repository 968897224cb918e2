using Tavro.Boxing.Core;
using Tavro.Boxing.Online;

namespace Tavro.Boxing.World.Zones;

/// <summary>A mark that lights up and, a moment later, takes the player to another city even if he has stepped off.</summary>
public sealed class Teleport : MarkedZone
{
    private const float DelaySeconds = 0.75f;

    private WorldManager? _worldManager;

    public required int CityId { get; init; }

    public void ChangeCity() => _worldManager?.ChangeCity(CityId);

    protected override void OnStart()
    {
        base.OnStart();
        ObtainWorldManager().Forget();
    }

    protected override bool Admits(SceneObject other) =>
        base.Admits(other) && other.Get<NetworkGameObject>() is { IsMine: true };

    protected override void OnAvatarEnter()
    {
        ChangeMat(true);
        CallAfter(DelaySeconds, ChangeCity);
    }

    protected override void OnAvatarExit() => ChangeMat(false);

    private async Task ObtainWorldManager() => _worldManager = await DIContainer.GetService<WorldManager>();
}
