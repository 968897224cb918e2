using Place = Tavro.Boxing.Content.Venues.World;

namespace Tavro.Boxing.Workshop.Kit;

/// <summary>Shows one world at a time, without the loading screen and without other players.</summary>
public sealed class Scenery(Place first) : Component
{
    private SceneObject? _shown;

    public async Task Change(Place world)
    {
        await Background.Run(() => world.Venue);
        if (!this.Exists())
            return;

        // Baking leaves litter, which would otherwise still lie about as the new world first goes to the GPU.
        Litter.Clear();
        Show(world);
    }

    protected override void OnStart() => Show(first);

    private void Show(Place world)
    {
        _shown?.DestroyNow();
        _shown = world.Build().Spawn(Object);
        world.Atmosphere.Apply();
    }
}
