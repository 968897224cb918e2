namespace Tavro.Boxing.Online;

/// <summary>The game server's two connections: one for searches and arena fights, one for the city.</summary>
public enum UDPServerType
{
    Fight = 0,
    World = 1,
}
