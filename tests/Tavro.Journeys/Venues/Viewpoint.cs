using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

/// <summary>A free camera in a world that is shown on its own, without the game around it.</summary>
public sealed class Viewpoint
{
    private readonly Player _player;
    private readonly Camera _camera = new();

    public Viewpoint(Player player, World world)
    {
        _player = player;
        world.Atmosphere.Apply();
        Root = world.Build().With(_camera.OnNode("Viewpoint")).Spawn();
        // They would ask for the game's services.
        Find.All<Teleport>().ForEach(teleport => teleport.Enabled = false);
    }

    public SceneObject Root { get; }

    /// <summary>Stands a champion on the floor, held still that many seconds into a state, or else idling.</summary>
    public void Pose(int champion, Vector3 place, float yaw, string? state = null, float seconds = 0)
    {
        var animator = new Animator(FighterStateMachine.Shared);
        var model = BoxerModel.Build(Champions.All[champion]);
        Root.Add(model.With(animator).At(place).Turned(0, yaw, 0).Object);
        if (state is null)
            return;
        animator.Play(state, seconds);
        animator.Advance(0);
        animator.Enabled = false;
        Expression.Angry.ShowOn(model);
    }

    /// <summary>Two champions on their marks in the middle of the world, seen as in a fight.</summary>
    public void Bout()
    {
        Pose(0, new(0, 0, -FightTimings.FightingDistance / 2), 0);
        Pose(1, new(0, 0, FightTimings.FightingDistance / 2), 180);
        Aim(new(0.75f, 1.7f, -2.1f), new(0, 1.3f, 0.6f), 50);
    }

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
