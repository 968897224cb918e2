using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Backend.Channels;

/// <summary>The bonuses of everything that the player wears.</summary>
public readonly record struct PlayerPropertiesStruct(int HP, int Power, List<ForgedStat> Stats);
