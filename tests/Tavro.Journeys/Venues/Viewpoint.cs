using Tavro.Boxing.Content.Venues;
using Tavro.Engine.Graphics;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Venues;

/// <summary>A free camera in a world that is shown on its own, without the game around it.</summary>
public sealed class Viewpoint
{
    private readonly Player _player;
    private readonly Camera _camera = new();

    public Viewpoint(Player player, World world)
    {
        _player = player;
        var (air, settings) = (world.Atmosphere, RenderSettings.Current);
        (settings.Skybox, settings.HaloStrength) = (air.Sky, air.HaloStrength);
        (settings.Fog, settings.FogColor, settings.FogDensity) = (air.FogDensity > 0, air.FogColor, air.FogDensity);
        Root = world.Build().With(_camera.OnNode("Viewpoint")).Spawn();
    }

    public SceneObject Root { get; }

    public void Aim(Vector3 from, Vector3 at, float fieldOfView = 55)
    {
        _camera.At(from).Facing(at);
        _camera.FieldOfView = fieldOfView;
    }

    public Task Picture(string name, Vector3 from, Vector3 at, float fieldOfView = 55)
    {
        Aim(from, at, fieldOfView);
        return _player.Picture(name);
    }
}
