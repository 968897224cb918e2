using Tavro.Boxing.Online;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.World.Avatar;

/// <summary>Stands a newly arrived avatar beside whoever is on the spawn point already, instead of inside him.</summary>
public sealed class ElbowRoom : Component
{
    /// <summary>How long the others take to be heard of. The loading screen hides the step.</summary>
    private const float ArrivalSeconds = 4;

    // Metres.
    private const float PersonalSpace = 0.7f;
    private static readonly float[] StepsAside = [-2.6f, -1.3f, 1.3f, 2.6f];

    private Vector3 _spawn;
    private Vector3 _place;
    private float _arrivedAt;

    public required Rigidbody Body { get; init; }

    protected override void OnUpdate()
    {
        if (Body.IsKinematic)
            return;
        if (_arrivedAt == 0)
            (_spawn, _place, _arrivedAt) = (Object.Position, Object.Position, Time.RealNow);

        if (Time.RealNow - _arrivedAt > ArrivalSeconds || Object.Position != _place)
            Enabled = false;
        else if (IsTaken(_place))
            StepAside();
    }

    private static bool IsTaken(Vector3 place)
    {
        foreach (var other in Find.Running<WorldUserView>())
            if (!other.IsUser && Vector3.Distance(other.Object.Position, place) < PersonalSpace)
                return true;
        return false;
    }

    // By lot, as two who arrive together would follow any rule to the same place.
    private void StepAside()
    {
        var step = StepsAside[(uint)NetworkGameObject.DrawId() % StepsAside.Length];
        var place = _spawn + Object.Rotation.Rotate(Vector3.Right * step);
        if (!IsTaken(place))
            Object.Position = _place = place;
    }
}
