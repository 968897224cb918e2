namespace Tavro.Protocol.Matches;

/// <summary>The fighter that a call of the server is about. Every value but <see cref="Opponent"/> is the player.</summary>
public enum Whose
{
    Opponent = -1,
    Player = 1,
}
