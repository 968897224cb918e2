/*
 * Loads the gym as an offline world when the avatar enters the zone.
 */
using Tavro.Boxing.Core;

namespace Tavro.Boxing.World.Zones;

/// <summary>The gym's door.</summary>
public sealed class GymActivator : AvatarZone
{
    public async Task LoadGym()
    {
        var worlds = await DIContainer.GetService<WorldManager>();
        // Being offline, this load tears down the current world itself.
        await worlds.LoadWorldAsync(WorldIndex.Gym, isAdditive: true, online: false);
    }

    protected override void OnAvatarEnter() => LoadGym().Forget();
}
