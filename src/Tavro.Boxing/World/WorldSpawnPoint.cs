namespace Tavro.Boxing.World;

/// <summary>Marks where the player enters a world, and which way he faces.</summary>
public sealed class WorldSpawnPoint : Component;
