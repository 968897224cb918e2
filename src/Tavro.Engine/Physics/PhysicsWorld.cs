namespace Tavro.Engine.Physics;

/// <summary>Moves the bodies, and watches the triggers.</summary>
public sealed class PhysicsWorld
{
    private readonly List<(Component Trigger, Rigidbody Body)> _contacts = [];

    /// <summary>How far a ball can go in a unit direction, up to a limit, before it meets a solid box.</summary>
    public static float Sweep(Vector3 origin, Vector3 direction, float radius, float limit)
    {
        foreach (var box in Find.Running<BoxCollider>())
            if (!box.IsTrigger && box.DistanceAlong(origin, direction, radius) is { } distance)
                limit = MathF.Min(limit, distance);
        return limit;
    }

    /// <summary>Runs once a frame and not in the fixed steps, so that motion is smooth at any display rate.</summary>
    internal static void MoveBodies(float seconds)
    {
        foreach (var body in Find.Running<Rigidbody>())
            body.Move(seconds);
    }

    internal void UpdateTriggers()
    {
        _contacts.RemoveAll(static contact => !contact.Trigger.IsRunning || !contact.Body.IsRunning);
        foreach (var body in Find.Running<Rigidbody>())
        {
            var feet = body.Object.Position;
            foreach (var box in Find.Running<BoxCollider>())
                if (box.IsTrigger)
                    Track(box, body, box.PushOut(body, feet) is not null);
            foreach (var patch in Find.Running<RoundTrigger>())
                Track(patch, body, patch.Holds(feet));
        }
    }

    private void Track(Component trigger, Rigidbody body, bool isInside)
    {
        if (isInside == _contacts.Contains((trigger, body)))
            return;
        if (isInside)
            _contacts.Add((trigger, body));
        else
            _contacts.Remove((trigger, body));
        Announce(trigger, body.Object, isInside);
    }

    private static void Announce(Component trigger, SceneObject other, bool hasEntered)
    {
        foreach (var component in trigger.Object.Components.Where(component => component is ITriggerListener).ToList())
        {
            var listener = (ITriggerListener)component;
            component.Guard(hasEntered ? _ => listener.OnTriggerEnter(other) : _ => listener.OnTriggerExit(other));
        }
    }
}
