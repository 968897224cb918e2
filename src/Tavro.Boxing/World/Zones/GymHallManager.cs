namespace Tavro.Boxing.World.Zones;

/// <summary>Marks the gym's hall, and knows its heavy bag.</summary>
public sealed class GymHallManager : Component
{
    public required PunchingBagMiniGame PunchingBag { get; init; }
}
