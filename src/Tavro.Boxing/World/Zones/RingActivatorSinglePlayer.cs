using Tavro.Boxing.Core;

namespace Tavro.Boxing.World.Zones;

/// <summary>The mark that starts a fight against the computer.</summary>
public sealed class RingActivatorSinglePlayer : AvatarZone
{
    public required SceneObject ParentComponentPostion { get; init; }

    public void TryActivate() => GameManager.Instance?.ActivateFightAI();

    protected override void OnAvatarEnter() => TryActivate();
}
