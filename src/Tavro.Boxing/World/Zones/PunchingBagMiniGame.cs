namespace Tavro.Boxing.World.Zones;

/// <summary>Marks the gym's heavy bag.</summary>
public sealed class PunchingBagMiniGame : Component;
