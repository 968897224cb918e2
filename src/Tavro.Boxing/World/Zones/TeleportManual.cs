using Tavro.Boxing.Core;

namespace Tavro.Boxing.World.Zones;

/// <summary>A gate that takes the player to another city at once.</summary>
public sealed class TeleportManual : AvatarZone
{
    public required int TargetScene { get; init; }

    protected override void OnAvatarEnter() => Travel().Forget();

    private async Task Travel() => (await DIContainer.GetService<WorldManager>()).ChangeCity(TargetScene);
}
