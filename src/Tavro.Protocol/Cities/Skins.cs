namespace Tavro.Protocol.Cities;

/// <summary>The ids by which frames name the six boxers.</summary>
public static class Skins
{
    public const int Count = 6;

    public static bool Exists(int id) => id is >= 0 and < Count;
}
