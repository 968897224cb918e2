namespace Tavro.Boxing.World;

/// <summary>The numbers of the worlds. A world's scene key is its number in decimal.</summary>
public static class WorldIndex
{
    /// <summary>The room of a player who is in no shared world.</summary>
    public const int Offline = -1;

    public const int Moscow = 1;
    public const int BackYard = 2;
    public const int Havana = 3;
    public const int SecondYard = 4;
    public const int Arena = 5;
    public const int NewYork = 6;
    public const int Gym = 7;
}
