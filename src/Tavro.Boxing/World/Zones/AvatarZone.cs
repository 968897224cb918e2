/*
 * Filters trigger events by tag and passes those admitted to the enter and exit hooks of a derived
 * zone.
 */
using Tavro.Engine.Physics;

namespace Tavro.Boxing.World.Zones;

/// <summary>A trigger that only the player's own avatar sets off.</summary>
public abstract class AvatarZone : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    public void OnTriggerEnter(SceneObject other)
    {
        if (Admits(other))
            OnAvatarEnter();
    }

    public void OnTriggerExit(SceneObject other)
    {
        if (Admits(other))
            OnAvatarExit();
    }

    /// <summary>
    /// Entry and exit share this test, so an override narrows or widens both.
    /// </summary>
    protected virtual bool Admits(SceneObject other) => other.Tag == PlayerTag;

    protected abstract void OnAvatarEnter();

    protected virtual void OnAvatarExit() { }
}
