using Tavro.Boxing.Core;

namespace Tavro.Boxing.World.Zones;

/// <summary>The gym's way out, back to the city whose door the player came in by.</summary>
public sealed class GymExit : AvatarZone
{
    protected override void OnAvatarEnter() => Leave().Forget();

    private static async Task Leave() => await (await DIContainer.GetService<WorldManager>()).LoadPreviousCity();
}
