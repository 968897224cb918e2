namespace Tavro.Protocol;

/// <summary>Where each of the server's services listens.</summary>
public sealed record ServerPorts(
    int Auth,
    int Database,
    int WorldRest,
    int FightRest,
    int WorldUdp,
    int FightUdp,
    int Chat
)
{
    public static ServerPorts Default { get; } =
        new(
            Auth: 3005,
            Database: 3001,
            WorldRest: 41235,
            FightRest: 41240,
            WorldUdp: 41231,
            FightUdp: 41230,
            Chat: 41232
        );

    /// <summary>Lets the system choose free ones.</summary>
    public static ServerPorts Free { get; } = new(0, 0, 0, 0, 0, 0, 0);
}
